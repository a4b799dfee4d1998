/*
 * Wires the stadium's game together from switches, a cage and a strike. The levers and the button
 * are made first, because the sparkscript takes them and their colliders; only then can each of
 * them be given the script in return. The script also receives the cage, the padlock signs, the
 * place of the reward and the lightning, which starts switched off. The remaining methods make one
 * lever, one pair of looks and the lightning.
 */
namespace Corvane.Content;

/// <remarks>Three switches far apart open the cage in the yard, whose button calls down the reward.</remarks>
internal static partial class PowerPlantMap
{
    private static Vector3 JailAt => new(50, 0, 0);

    private static Vector3 StrikeAt => new(41, 0, 0);

    private static void Show(Grounds grounds)
    {
        // The first two stand at z = -28.5 and 28.5, in the middle of the three-metre gaps between
        // stands on the -x side. The third is at the back of the yard.
        dynamicScript[] levers =
        [
            Lever(grounds, new(-29.4f, 0, -28.5f), -90),
            Lever(grounds, new(-29.4f, 0, 28.5f), -90),
            Lever(grounds, new(59.4f, 0, 5.5f), 90),
        ];
        var button = TwoLooks(Switches.Add(grounds, JailProps.Plinth, Tags.Metal, JailAt, 90), JailProps.Buttons);
        grounds.Block(Tags.Metal, JailAt, new(2, 1.4f, 2));
        grounds.Put(JailProps.Target, StrikeAt.X, StrikeAt.Z);

        var root = grounds.Map.RoomObject("Lightning show", JailAt, 90);
        // Under ZUp the third coordinate is height, so Raised goes there and not in y. Upright
        // then stands the y-up model straight again.
        var cage = Grounds.ZUp(root.AddChild("Jail")).AddChild("Cage", new(0, 0, JailProps.Raised));
        Grounds.Upright(cage, JailProps.Cage);
        // The levers and interruptorBox follow the same order, since the colliders are selected
        // from the levers; an index means the same lever in both.
        var stadium = root.Add(new sparkscript
        {
            dynamicactive = levers,
            interruptorBox = [.. levers.Select(Switches.ColliderOf)],
            dynamicPlatform = button,
            colliderPlatform = Switches.ColliderOf(button),
            jailTransform = cage,
            jailBox = grounds.Block(Tags.Metal, JailAt, JailProps.CageSize).Require<BoxCollider>(),
            realiconClose = JailProps.Padlocks[false].AddTo(root, "Locked", Vector3.Up * 4.6f).Entity,
            realiconOpen = JailProps.Padlocks[true].AddTo(root, "Unlocked", Vector3.Up * 4.6f).Entity.Off(),
            doorOpeningSound = PropSounds.Gate,
            dropTemplate = Arsenal.Drop,
            weaponsToSpawn = [new(WeaponIds.Volt, 1, 0)],
            transformelectric = grounds.Root.AddChild("Reward", StrikeAt + Vector3.Up * 0.7f),
            thunderObj = Lightning(grounds),
            thunderSound = WorldSounds.Thunder[0],
        });
        Array.ForEach([.. levers, button], prop => prop.sparkscriptObj = stadium);
    }

    private static dynamicScript Lever(Grounds grounds, Vector3 foot, float yaw)
    {
        // The collider by which it is used goes once it is on; this one stays.
        grounds.Block(Tags.Metal, foot, new(1.6f, 2.5f, 0.7f), yaw);
        return TwoLooks(Switches.Add(grounds, JailProps.Cabinet, Tags.Metal, foot, yaw), JailProps.Levers);
    }

    /// <summary>
    /// Adds both looks to the switch, each switched off, and files them under its on and off
    /// states.
    /// </summary>
    private static dynamicScript TwoLooks(dynamicScript prop, ModelFamily<bool> looks)
    {
        (prop.activeOn, prop.activeOff) = ([Switches.Look(prop, looks[true])], [Switches.Look(prop, looks[false])]);
        return prop;
    }

    private static Entity Lightning(Grounds grounds)
    {
        var strike = Grounds.ZUp(grounds.Root.AddChild("Lightning", StrikeAt)).Off();
        Grounds.Upright(strike, JailProps.Lightning).Emit(Particles.Sparks(Palette.Ice, 30, 14));
        // The 6 is height, as the strike has z up.
        Grounds.Halo(strike, new(0, 0, 6), PlantBuildings.Volt.WithAlpha(0.7f), 14);
        return strike;
    }
}
