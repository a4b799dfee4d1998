namespace Corvane.Content;

/// <summary>The props whose state a map's list carries. Set their poses and times on the result.</summary>
public static class DynamicProps
{
    public static Phrase Open { get; } = new("Open", "Ouvrir", "Apri", "Öffnen", "Abrir", "Abrir");

    public static Phrase Close { get; } = new("Close", "Fermer", "Chiudi", "Schließen", "Cerrar", "Fechar");

    public static Phrase Operate { get; } = new("Operate", "Actionner", "Aziona", "Betätigen", "Accionar", "Acionar");

    extension(MapBuilder map)
    {
        /// <summary>A door that swings about its model's origin.</summary>
        public dynamicScript SwingDoor(string name, Model leaf, Vector3 hinge, float yaw, float degrees = 100)
        {
            var root = map.Marker(name, hinge, yaw);
            var part = MovingPart(root, leaf, Tags.Wood);
            return map.Prop(root.Add(new dynamicScript
            {
                DoorScript = true,
                realDoor = true,
                transformToRotate = part,
                rotationOpened = Vector3.Up * degrees,
                colliderDoor = [part],
                openPrompt = Open,
                closePrompt = Close,
                doorOpeningSound = PropSounds.DoorOpen,
                doorClosingSound = PropSounds.DoorClose,
            }));
        }

        /// <summary>
        /// A deck that carries its riders: a lift if it travels mostly upward, else a platform. Add up to two levers to its
        /// colliders.
        /// </summary>
        public dynamicScript Carrier(
            string name, Model deck, Vector3 position, Vector3 travel, float seconds, string surface = Tags.Wood)
        {
            var root = map.Marker(name, position);
            var (part, box) = (MovingPart(root, deck, surface), deck.Mesh.Bounds);

            // Other players' copies stand a fixed way below the zone's own place.
            var riders = part.AddZone("Riders", box.Center with { Y = box.Max.Y + 0.45f }, box.Size with { Y = 2 });
            riders.Require<BoxCollider>().Center = Vector3.Up * 0.55f;
            riders.Tag = Tags.Elevator;
            return map.Prop(root.Add(new dynamicScript
            {
                DoorScript = true,
                typeOfDoor = DoorType.Position,
                PlatformObj = MathF.Abs(travel.Y) < travel.Flat.Length(),
                transformToRotate = part,
                positionOpened = travel,
                openTime = seconds,
                closeTime = seconds,
                ElevatorTransform = riders,
                colliderDoor = [part],
                openPrompt = Operate,
                closePrompt = Operate,
                doorOpeningSound = PropSounds.Lever,
                doorClosingSound = PropSounds.Lever,
                dingsound = PropSounds.LiftArrived,
                elevatorSound = part.Add(new SoundSource
                {
                    Clip = PropSounds.Lift,
                    Loop = true,
                    PlayWhenEnabled = true,
                    SpatialBlend = 1,
                    MinDistance = 3,
                    Enabled = false,
                }),
            }));
        }
    }

    /// <summary>A child that shows a model and blocks as the box around it does. Bots plan as if it were not there.</summary>
    public static Entity MovingPart(Entity root, Model model, string surface)
    {
        var (part, box) = (model.AddTo(root, "Moving part").Entity, model.Mesh.Bounds);
        part.Tag = surface;
        part.Add(new NavigationIgnored());
        return part.Add(new BoxCollider { Center = box.Center, Size = box.Size }).Entity;
    }
}
