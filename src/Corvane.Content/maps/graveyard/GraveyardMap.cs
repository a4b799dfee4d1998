/*
 * Assembles the graveyard from start to finish. Build makes the ArenaBuilder around a MapBuilder,
 * lays the ground, adds the landmarks, the two teams' ends and the dangers, then plants,
 * surroundings and play, and closes with Finish. The methods share no state but that builder;
 * places that belong together, such as the bog and its harm, are tied by the constants and plots
 * of the class. Work that goes straight to MapBuilder, such as damage zones and barrels, is
 * reached through map.Map.
 */
using static Corvane.Content.GraveBuildings;
using static Corvane.Content.GraveFurniture;
using static Corvane.Content.GraveLooks;

namespace Corvane.Content;

/// <summary>
/// A churchyard at dusk whose dead do not rest. The middle flag stands in a ruin on a hill, between chapel and bog.
/// </summary>
public static partial class GraveyardMap
{
    private const int MostZombies = 4;

    public static void Build(Scene scene)
    {
        var map = new ArenaBuilder(new MapBuilder(scene, Twilight, overview: new(30, 15, -35), lookAt: new(-8, 2, 0)));
        // The top of the turf is at 0, the height that the other parts count as ground.
        map.Slab(Turf, Tags.Dirt, ArenaBuilder.Field, -2, 0);
        // A ring around the hill, under the feet of its stairs at 12.5, with a strip added to the
        // chapel's east door.
        map.Inlay(Cobbles,
            new Plot(-16, -16, 16, 16).Without(new Plot(-11.5f, -11.5f, 11.5f, 11.5f)).Append(new Plot(-19.5f, -2, -16, 2)));
        AddHill(map);
        AddChapel(map);
        AddBog(map);
        foreach (var end in ArenaBuilder.Ends)
        {
            AddEnd(map, end);
            AddDangers(map, end);
        }

        // Centred on the ground and 0.4 high, so it reaches 0.2: over the slime at 0.1, but under
        // the planks at 0.36.
        map.Map.DamageZone("Slime", _bog.Middle(0), _bog.Size(0.4f)).damageOnStayPerSecond = 20;
        Zombies.AddHub(scene, new Vector3(-25, 0.1f, 0), most: 1);
        AddUndergrowth(map);
        AddSurroundings(map);
        AddPlay(map);
        map.Map.Ambience(WorldSounds.Crickets);
        map.Map.Ambience(WorldSounds.Wind, 0.1f);
        // Stays last, since the bots' surface has to be baked from a map that is complete.
        map.Finish();
    }

    private static void AddUndergrowth(ArenaBuilder map)
    {
        var dice = new Dice(5);
        // Listed for the positive half only, in the spaces between paths, graves and buildings.
        Plot[] lawns = [new(-35, 17, -28, 47), new(-23, 17, -17, 47), new(-11, 17, -4, 25), new(4, 17, 11, 25),
            new(7, 27, 22, 39), new(-16, 30, -7, 39), new(14, 40, 35, 47), new(17, 17, 35, 26)];
        foreach (var lawn in lawns)
        {
            // One clump for 8 square metres, any fraction counting as one more: the first lawn is
            // 7 by 30, and 210 / 8 = 26.25 gives 27. They are shared between both ends, as the -1
            // or 1 below picks a half for each.
            for (var clump = 0; clump < lawn.Size(0).X * lawn.Size(0).Z / 8; clump++)
            {
                var (x, z) = (dice.Between(lawn.West, lawn.East), dice.Between(lawn.South, lawn.North) * dice.Pick(-1, 1));
                // Repeats weight the choice: three entries in six are tufts, two are leaves and
                // one is toadstools. No collider is added, so plants never block anyone.
                map.Place(dice.Pick(Tuft, Tuft, Tuft, FallenLeaves, FallenLeaves, Toadstools), x, 0, z, dice.Between(0, 360),
                    dice.Between(0.8f, 1.4f));
            }
        }
    }

    private static void AddSurroundings(ArenaBuilder map)
    {
        map.Enclose(Bay, height: 2.75f);
        map.Surround(Land, Moors, count: 110, dice =>
            dice.Chance(0.18f) ? DeadTree[dice.Pick(0, 2, 4)] : Fir[dice.Pick(Palette.Pine, Shingle, Palette.Navy)]);
        // Turned towards the yard: the angle whose tangent is 380 / 230 is about 59 degrees.
        map.Place(Moon, -380, 100, 230, yaw: -59);
    }

    private static void AddDangers(ArenaBuilder map, int end)
    {
        // The kinds swap with the end, so each team has one grave of either kind and the same kind
        // lies diagonally opposite.
        AddZombieGrave(map, end < 0 ? Zombies.Melee : Zombies.Gunner, new(-33, 0, 13.5f * end));
        AddZombieGrave(map, end < 0 ? Zombies.Gunner : Zombies.Melee, new(32, 0, 21 * end));
        foreach (var floor in (Vector3[])[new(-10, 0, 10 * end), new(10, 0, 10 * end), new(-18.3f, 0, 8.5f * end),
            new(21, 0, 21.5f * end)])
        {
            map.Map.BarrelSpawner(floor);
        }

        map.Map.Explosive(PowderPumpkin, new(-5.5f, 0, 21 * end), ArenaBuilder.FacingAt(-end));
        map.Map.Explosive(PowderPumpkin, new(5.5f, 0, 23.5f * end), ArenaBuilder.FacingAt(-end));

        var thicket = map.Place(Brambles, 26, 0, 44 * end).Round(Tags.Wood, 0.8f, 0.7f);
        // The zone is as wide as the bush, while the solid core has a radius of just 0.8, so a
        // body can get in among the thorns. The harm comes once on entering, unlike the slime's,
        // which runs on.
        map.Map.DamageZone("Thorns", thicket.Position, new(3, 2, 2.4f)).damageOnEnter = 15;

        var cauldron = map.Place(Cauldron, -25.5f, 0, 45 * end).Round(Tags.Metal, 1.45f, 1);
        cauldron.AddChild("Brew", Vector3.Up * 1.5f).Emit(Bubbles(1) with { Colors = [Palette.Magenta] });
        cauldron.AddChild("Fire").Emit(Particles.Flames(1.3f, 0.6f, 20));
        // Spans 1.1 to 1.5, just above the collider's top at 1, and is narrower than the pot.
        // Touching the side or standing on the outer rim does not kill.
        map.Map.DamageZone("Brew", cauldron.Position + Vector3.Up * 1.3f, new(1, 0.4f, 1)).killOnEnter = true;
    }

    private static void AddZombieGrave(ArenaBuilder map, Template zombie, Vector3 floor)
    {
        // Dress adds no collider, so zombies that start just above the grave are not caught in it.
        map.Map.Dress(OpenGrave, floor);
        Zombies.AddSpawner(map.Map.Scene, zombie, floor + Vector3.Up * 0.1f, MostZombies);
    }

    private static void AddPlay(ArenaBuilder map)
    {
        map.AddTeams(HillHeight);
        map.Haunts(
            new(-6, 0, 17.5f), new(6, 0, 17.5f), new(-14, 0, 7), new(14, 0, 7), new(-25.5f, 0, 19), new(-25.5f, 0, 36),
            new(-14, 0, 35),
            new(14, 0, 35), new(19.5f, 0, 30), new(27, 0, 13), new(27.5f, 0, 24), new(-25, 0, 6));
        map.Hotspots(new(-7.5f, 0, 14), new(7.5f, 0, 14));
        map.Pads([new(-25.5f, 0, 30), new(19.5f, 0, 25), new(22, 0, 12), new(-19, 0, 14.5f),
            new(-14, 0, 0), new(14.5f, 0, 0)]);
        // Raised pads take their height from the constant of what they stand on: hill, crypt roof
        // or planks.
        map.Pads([new(0, HillHeight, 6.9f)], WeaponIds.Hammer, WeaponIds.ElectricRacket);
        map.Pads([new(-13, CryptHeight, 20)], WeaponIds.Sniper, WeaponIds.Carbine);
        map.Pads([new(13, CryptHeight, 20)], WeaponIds.Rifle, WeaponIds.Pistol, WeaponIds.CorkGun);
        map.Pads([new(-22.5f, 0, 0)], WeaponIds.Shotgun, WeaponIds.FryingPan);
        map.Pads([new(25.4f, PlankHeight, 0)], WeaponIds.Launcher);
        map.Pads([new(20, 0, 40)], WeaponIds.Smoke, WeaponIds.Flash, WeaponIds.FireBottle);
        foreach (var end in ArenaBuilder.Ends)
        {
            // MapBuilder places one spawner for a call, so the loop provides for both ends.
            map.Map.HealthSpawner(new(-28.7f, 0, 2.8f * end));
            map.Map.AmmoSpawner(new(-8.6f, 0, 19.5f * end));
        }
    }
}
