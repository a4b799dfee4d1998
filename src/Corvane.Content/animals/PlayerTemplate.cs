/*
 * Assembles the networked entity behind each player or bot: view, sensors, capsule, lights,
 * effects and the Qel_PlayerBehaviour that ties them together. Build first makes the sensors that
 * the behaviour needs, then the behaviour itself with the host's shared modules, and last whatever
 * needs a reference back to it. Sensor makes the trigger spheres and AddEffects the particles.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The entity of a player or bot. Its animal is added when it starts.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// The capsule's centre is at 1.8 / 2 = 0.9, so its bottom rests on the root's origin, at the
    /// feet. The eyes, at 1.75, are just 0.05 below its top.
    /// </summary>
    private const float Height = 1.8f;
    private const float EyeHeight = 1.75f;

    private static readonly Model _beam = new(m => m.Cone(Palette.Lamplight, 0.9f, 4, 0.05f).Along(Vector3.Back).At(0, 0, 2)
        .With(Material.Additive with { Tint = Color.Hex(0xffffff, 0.12f) }));

    /// <summary>
    /// The spawn is not limited to one kind of sender, so IsRightful goes along as the check on it.
    /// </summary>
    public static Template Player { get; } = new Template("Player", Build).Networked(Sender.Anyone, PlayerSpawnData.IsRightful);

    private static void Build(Entity root)
    {
        var modules = PlayerModules.Shared.Of(root.Host);
        // What hangs below this entity turns with the view: eyes, weapons, aim point, flashlight
        // and shot light. The beam model hangs on the root instead and does not tilt with it.
        var pitch = root.AddChild("Pitch", Vector3.Up * EyeHeight);
        var eyes = pitch.AddChild("Eyes");
        var eyeSensor = Sensor(eyes, "Camera sensor", Vector3.Zero, 0.25f);

        // It must leave the water while the ledge sensor, a metre up, still feels the bank.
        var bodySensor = Sensor(root, "Body sensor", Vector3.Up * 1.02f, 0.08f);
        // The two triggers share a class but not a job: this one carries the sounds of passing
        // bullets, the one on the body has CameraEnterWater set.
        var eyeTrigger = eyeSensor.Entity.Add(new Qel_CameraTrigger { bulletfly = [.. ImpactSounds.FlyBy] });
        var bodyTrigger = bodySensor.Entity.Add(new Qel_CameraTrigger { CameraEnterWater = true });

        root.Layer = Layers.PlayerRoot;
        root.Add(new NetworkView());
        // The initializer runs in full before Add is called, so the controller, lights and other
        // children exist by the time the behaviour joins the root. For the beam it is the holding
        // entity, not the model below it, that is switched off.
        var player = root.Add(new Qel_PlayerBehaviour
        {
            movement = modules.Movement,
            looking = modules.Looking,
            vitalsManager = modules.Vitals,
            inputManager = modules.DesktopInput,
            inputManagerMobile = modules.TouchInput,
            spawnProtection = modules.Protection,
            voiceManager = modules.Voice,
            weaponManager = Arsenal.Manager.Of(root.Host),
            botControls = Bots.DefaultBrain.Of(root.Host),
            cc = root.Add(new CharacterController { Center = Vector3.Up * Height / 2, Height = Height, Radius = 0.42f }),
            mouseLookObject = pitch,
            playerCameraTransform = eyes,
            weaponsGo = eyes.AddChild("First-person weapons"),
            checkgroundscript = Sensor(root, "Feet", Vector3.Up * 0.1f, 0.3f).Entity.Add(new CheckGroundPlayer()),
            checkbulletfly = eyeTrigger,
            cameraGoCollider = eyeSensor,
            cameraWaterCollider = bodySensor,
            weaponLayer = LayerMasks.HumanTargets,
            weaponHitLayersBots = LayerMasks.BotTargets,
            checklayermuzzleflash = LayerMasks.Walls,
            checkCameraFree = LayerMasks.Walls,
            Floors = LayerMasks.Floors,
            Aimpointgun = pitch.AddChild("Aim point", Vector3.Forward * 500),
            SpotLightPlayer = pitch.AddChild("Flashlight")
                .Add(new Light { Color = Palette.Lamplight, Range = 25, SpotAngle = 50, Enabled = false }),
            SpotlightotherPlayers = _beam.AddTo(root.AddChild("Flashlight beam"), "Beam").Entity.Parent!.Off(),
            FireLight = eyes.AddChild("Shot light", Vector3.Forward)
                .Add(new Light { Color = Palette.Flame, Range = 6, Enabled = false }),
            dropKeyTemplate = KeyProps.Dropped,
            playerMarkerTemplate = MatchInterface.NameLabel,
        });

        // The behaviour needs the triggers and the triggers need the behaviour, so this half of
        // the link can be made only now.
        eyeTrigger.pb = bodyTrigger.pb = player;
        var kick = Sensor(root, "Kick", Vector3.Zero, 1);
        kick.Entity.Add(new capsule_MoveObj { pb = player, spherecoll = kick });
        // Sensor has already set the PlayerSensor layer. The layer and tag must be set after it
        // returns, or they would be overwritten.
        var presence = Sensor(root, "Presence", Vector3.Up, 0.4f).Entity;
        (presence.Layer, presence.Tag) = (Layers.Water, Tags.FlagCheck);
        AddEffects(root, player);
    }

    /// <summary>
    /// As triggers, these spheres report what overlaps them without blocking it. Callers get the
    /// collider and reach the new child through its Entity.
    /// </summary>
    private static SphereCollider Sensor(Entity parent, string name, Vector3 position, float radius)
    {
        var sensor = parent.AddChild(name, position);
        sensor.Layer = Layers.PlayerSensor;
        return sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// Needs the finished behaviour, since it writes into its fields. Most effects are emitters
    /// that play on cue; the electric sparks are stored as an entity that is switched off, so they
    /// are shown by switching it on.
    /// </summary>
    private static void AddEffects(Entity root, Qel_PlayerBehaviour player)
    {
        player.fireeffect = root.AddChild("Flames").EmitOnCue(Flames(0.45f, 0.8f, 24));
        player.bubblesParticle = root.AddChild("Hit stars", Vector3.Up * 1.3f).EmitOnCue(Stars(Palette.Yellow, 7, 0.3f));
        player.bubblesRunParticle = root.AddChild("Dust", Vector3.Up * 0.12f)
            .EmitOnCue(Puffs(Palette.Cream.WithAlpha(0.75f), 0, 0.26f).Steady(9));
        player.bubblesLandParticle = root.AddChild("Landing dust", Vector3.Up * 0.12f)
            .EmitOnCue(Puffs(Palette.Cream, 9, 0.45f) with { Shape = EmitterShape.Ring(0.3f) });
        player.WaverWaterParticle = root.AddChild("Ripples", Vector3.Up * 0.95f).EmitOnCue(Ring(Palette.White, 3, 1).Steady(3));
        player.chatParticles = root.AddChild("Typing", new Vector3(0.6f, 2, 0))
            .EmitOnCue(Smoke(Palette.White, 0.22f, 3) with { Sprite = SpriteShape.Disc, Local = true });
        player.electricObj = root.AddChild("Sparks", Vector3.Up)
            .Emit(Sparks(Palette.Yellow, 0, 7).Steady(40), Flash(Palette.Sky, 2.5f).Steady(8)).Entity.Off();
    }
}
