namespace Corvane.Content;

/// <summary>What both escape maps are made of: locked doors, the places of keys, and the bots' route.</summary>
public static class RaceProps
{
    /// <summary>Low enough to pass under shots, and under the probes at which bots jump.</summary>
    private const float ReachHeight = 0.3f;
    private const float MillingRadius = 0.6f;

    private static readonly ModelFamily<(Color Color, Vector2 Size)> _leaves = new((m, door) =>
    {
        var (color, (width, height)) = (door.Color, (door.Size.X, door.Size.Y));
        m.Box(color.Darker(0.15f), width / 6, height, 0.36f, 0.06f).On(-width * 5 / 12, 0, 0).Row(6, x: width / 6);
        m.Box(Palette.Charcoal, width, 0.35f, 0.46f).At(0, 0.6f, 0).Row(2, y: 3);
        m.Extrude(Palette.Cream, Outlines.Circle(1.05f), 0.5f).Glow(0.3f).At(0, 2.1f, 0);
        m.Add(KeyProps.Shape).Paint(color).Glow(0.4f).Scale(2).At(0, 2.02f, 0.22f).MirrorZ();
    });

    private static readonly ModelFamily<Color> _keyRings = new((m, color) =>
    {
        m.Cylinder(Palette.Cream, 1.7f, 0.06f, sides: 20).On(0, 0, 0);
        m.Extrude(color, Outlines.Star(1.55f, 0.9f, 8), 0.1f, 0).Turn(pitch: 90).Glow(0.5f).At(0, 0.04f, 0);
    });

    extension(MapBuilder map)
    {
        /// <summary>
        /// A door across z that slides away for its key, and can be unlocked from a few steps off. Doors are numbered in the
        /// order they are built, which is the order of the route, as the mode panel has an icon for each in that order.
        /// </summary>
        public Qel_Door LockedDoor(string keyName, Vector3 sill, float yaw, Vector2 size, Vector3 travel)
        {
            var (name, number) = ($"{KeyNames.ColourWordOf(keyName)} Door", map.NumberNextDoor());
            var root = map.RoomObject(name, sill, yaw);
            var leaf = DynamicProps.MovingPart(root, _leaves[(KeyProps.ColourOf(keyName), size)], Tags.Wood);
            return root.Add(new Qel_Door
            {
                typeOfDoor = DoorType.Position,
                transformToRotate = leaf,
                positionOpened = travel,
                colliderDoor = [leaf, Reach(root, sill, size.X)],
                needKey = true,
                keyName = keyName,
                NameDoor = name,
                numberDoor = number,
                doorOpeningSound = PropSounds.Gate,
                doorUnlockSound = PropSounds.DoorUnlock,
                doorErrorSound = PropSounds.DoorLocked,
            });
        }

        /// <summary>A key on a star of its colour.</summary>
        public void KeyStand(string keyName, Vector3 floor)
        {
            map.Dress(_keyRings[KeyProps.ColourOf(keyName)], floor);
            map.Key(keyName, floor);
        }

        /// <summary>
        /// Lays out a route's points. Each stop takes all indices up to its last: a bot moves on by one at most on every plan,
        /// and only from a point that it stands at, so the points of a stop lie close enough to count as reached from any.
        /// </summary>
        public void Route(EscapeRoute route, params (int Last, Vector3 Place)[] stops)
        {
            var holder = map.Marker(route.Holder, Vector3.Zero);
            foreach (var (last, place) in stops)
            {
                for (var (index, first) = (holder.Children.Count, holder.Children.Count); index <= last; index++)
                {
                    var aside = Quaternion.FromAngles(0, index * 137, 0) * Vector3.Forward * (index == first ? 0 : MillingRadius);
                    holder.AddChild($"Point {index}", place + aside);
                }
            }
        }
    }

    /// <summary>A square of floor from which a prop can be used; it belongs among the prop's colliders.</summary>
    public static Entity Reach(Entity prop, Vector3 floor, float width)
    {
        var zone = prop.AddZone("Reach", Vector3.Zero, new(width, ReachHeight, width));
        zone.Position = floor + Vector3.Up * ReachHeight / 2;
        return zone;
    }
}
