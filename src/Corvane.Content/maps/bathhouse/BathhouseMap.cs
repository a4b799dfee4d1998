/*
 * Assembles the bathhouse arena in a scene. Build makes one ArenaBuilder and hands it through the
 * steps: ground and heights first, then the two ends, the far scenery, the props and the places
 * that matter in play. The steps return nothing and share their work only through that builder,
 * which Finish closes after the last addition.
 */
using static Corvane.Content.BathBuildings;

namespace Corvane.Content;

/// <summary>
/// An open-air spa in the mountains. The middle flag stands on an island in the pool, under the clock terrace's cannon.
/// </summary>
public static partial class BathhouseMap
{
    private const int Peaks = 13;

    public static void Build(Scene scene)
    {
        var map = new ArenaBuilder(new MapBuilder(scene, BathLooks.Morning, overview: new(-29, 17, -36), lookAt: new(6, 1, 0)));
        AddGround(map);
        AddPool(map);
        AddPit(map);
        AddPipeline(map);
        AddTerrace(map);
        AddGallery(map);
        foreach (var end in ArenaBuilder.Ends)
        {
            AddEnd(map, end);
        }

        AddSurroundings(map);
        AddProps(map.Map);
        AddPlay(map);
        map.Map.Ambience(WorldSounds.Water, 0.1f);
        map.Map.Ambience(WorldSounds.Birds);
        map.Finish();
    }

    private static void AddSurroundings(ArenaBuilder map)
    {
        map.Enclose(Bay, height: 6.6f);
        map.Surround(Land, Foothills, count: 120, _ => Cypress);
        foreach (var corner in ArenaBuilder.AtBothEnds(new(-37, 0, 49), new(37, 0, 49)))
        {
            map.Map.Dress(Turret[ArenaBuilder.ColorAt(MathF.Sign(corner.Z))], corner).Round(Tags.Concrete, 2.8f, 8.5f);
        }

        var dice = new Dice(Peaks);
        // Peaks sets the count, the spacing (360 / 13, about 27.7 degrees) and the number the dice
        // is made from, so changing it can move the whole range. Draws go in the order distance,
        // turn, size; an extra draw shifts those after it.
        for (var peak = 0; peak < Peaks; peak++)
        {
            var at = Outlines.Direction(360f * peak / Peaks) * dice.Between(330, 400);
            // The direction is flat, so its Y becomes the map's z.
            map.Place(Mountain[peak % 4], at.X, -5, at.Y, dice.Between(0, 360), dice.Between(1.1f, 1.7f));
        }
    }

    private static void AddPlay(ArenaBuilder map)
    {
        map.AddTeams(middleFlagHeight: 0);
        map.Haunts(
            new(-7, 0, 20), new(7, 0, 20), new(-14.5f, 0, 25), new(14.5f, 0, 25), new(-15, 0, 38), new(15, 0, 38),
            new(-26, 0, 40),
            new(26, 0, 41), new(-32, 0, 24), new(28, 0, 18), new(15, 0, 11.5f), new(-15, 0, 13), new(-32, 0, 8), new(26, 0, 0));
        map.Hotspots(new(-4.5f, 0, 17.5f), new(4.5f, 0, 17.5f));
        map.Pads([new(-18, 0, 20), new(17, 0, 14), new(-23, 0, 30.5f), new(30, 0, 27), new(-32.5f, 0, 0)]);
        map.Pads([new(-2.4f, 0, 0)], WeaponIds.Hammer, WeaponIds.ElectricRacket);
        // Height picks the level: this pad lies on the ground under the clock terrace's deck,
        // while those at Upstairs lie on top of the gallery and its stand.
        map.Pads([new(27, 0, 5)], WeaponIds.Rifle, WeaponIds.Carbine, WeaponIds.Pistol, WeaponIds.CorkGun);
        map.Pads([new(-32, Upstairs, 4)], WeaponIds.Sniper);
        map.Pads([new(-13.2f, Upstairs, 0)], WeaponIds.Launcher);
        map.Pads([new(0, Bottom, 0)], WeaponIds.Shotgun, WeaponIds.FryingPan);
        map.Pads([new(-23.5f, Bottom, 0)], WeaponIds.Smoke, WeaponIds.Flash, WeaponIds.FireBottle);
    }
}
