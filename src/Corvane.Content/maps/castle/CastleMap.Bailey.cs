/*
 * Builds the castle's first leg along +z: the barbican up to z -1, the garden to z 45, and the
 * landing with its two ways over to the court at z 76. Raise calls the three main methods in that
 * order, and Garden adds the maze and the fairground on its own lawn. Everything is placed in map
 * coordinates through the shared masonry helpers, so neighbouring pieces fit only while their
 * numbers agree.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <remarks>The first leg: from the start to the gap before the great court.</remarks>
public sealed partial class CastleMap
{
    /// <summary>
    /// The bower in the maze and the bots' route both read this place, so moving it moves the two
    /// together.
    /// </summary>
    private static Vector3 BlueKey => At(-25, 30);

    private static Vector3 BlueDoor => At(0, 44);

    private void Barbican()
    {
        Island(At(-15, -24), At(15, -1), Paving);
        // The rail is left open at z -1, where the gateway and its walls close the side.
        Parapet(At(-14.6f, -1), At(-14.6f, -23.6f), At(14.6f, -23.6f), At(14.6f, -1));
        Gateway(Roof, Vector3.Zero);
        // Multiplying x by side mirrors the whole half: Snout starts at x -6.5 and Paw at 6.5,
        // facing the same way.
        foreach (var (team, side, color) in new[] { (Teams.Snout, -1, Palette.SnoutTeam), (Teams.Paw, 1, Palette.PawTeam) })
        {
            _map.TeamSpawn(team, At(side * 6.5f, -13), yaw: 0);
            Wall(At(side * 5, 0), At(side * 17, 0));
            Tower(2.4f, 10, color, At(side * 16, 0));
            Tower(1.6f, 5, color, At(side * 14.6f, -23.6f));
            Pillar(Gardens.Tents[color], 2.3f, 3.5f, Tags.Wood, At(side * 8.5f, -20.4f));
            _map.Dress(Stonework.Banners[color], new(side * 9.5f, 5.4f, -0.9f), scale: 1.3f);
            Topiaries(At(side * 12.4f, -4));
            WeaponPads(At(side * 6, -5.5f), At(side * 9.5f, -6));
        }
    }

    private void Garden()
    {
        Island(At(-34, -1), At(34, 45), Lawn);
        Inlay(At(-3, -0.8f), At(3, 44.8f), Paving);
        Parapet(At(-17, -0.6f), At(-33.6f, -0.6f), At(-33.6f, 43));
        Parapet(At(17, -0.6f), At(33.6f, -0.6f), At(33.6f, 43));
        // The two walls stop 5 short of the middle on either side, which leaves room for the
        // gatehouse at BlueDoor.
        Wall(At(-33, 44), At(-5, 44));
        Wall(At(5, 44), At(33, 44));
        Tower(3, 11, Spire, At(-33, 44), At(33, 44));
        BarBeyond(At(-33, 44), At(33, 44));
        Tower(1.6f, 5, Roof, At(-33.6f, -0.6f), At(33.6f, -0.6f));
        LockedGateway(CarriedKeys.Blue, BlueDoor);
        Topiaries(At(-4.6f, 5), At(4.6f, 5), At(-4.6f, 22), At(4.6f, 22), At(-4.6f, 38), At(4.6f, 38));
        Flowers(Palette.Pink, At(-5, 18), At(5, 13), At(5, 30), At(-5, 27), At(-20, 3), At(-29, 3.5f), At(11, 40));
        Maze();
        Fairground();
    }

    /// <remarks>The hedges are too high to jump, but the casks beside them are a step up and over.</remarks>
    private void Maze()
    {
        // This hedge starts at z 14 and the next runs along z 8, so the way in lies between them
        // at x -9.
        Hedge(At(-9, 14), At(-9, 35));
        Hedge(At(-9, 8), At(-27, 8), At(-27, 16));
        Hedge(At(-9, 14), At(-21, 14));
        Hedge(At(-15, 20), At(-15, 41.5f));
        Hedge(At(-15, 22), At(-27, 22));
        Hedge(At(-21, 37), At(-31.5f, 37));
        Bower(CarriedKeys.Blue, BlueKey);
        Trees(1, At(-31, 12), At(-18.5f, 40));
        Pillar(Gardens.Casks, 1.2f, 1.4f, Tags.Wood, At(-6.9f, 31));
        WeaponPads(At(-30, 13), At(-18, 35.5f), At(-18, 27));
    }

    private void Fairground()
    {
        Pillar(Gardens.Tents[Roof], 2.3f, 3.5f, Tags.Wood, At(14, 33), At(27, 11));
        Pillar(Gardens.Tents[Spire], 2.3f, 3.5f, Tags.Wood, At(26, 35));
        Inlay(At(10, 16), At(30, 26), Chequers);
        Trees(0, At(11, 7), At(30, 28));
        Trees(1, At(20, 5), At(20, 39));
        Flowers(Palette.Lilac, At(8, 17), At(8, 25), At(15, 12), At(21, 29));
        _map.WeaponPad(At(14, 21), WeaponIds.Freezer);
        _map.WeaponPad(At(20, 21), WeaponIds.Volt);
        WeaponPads(At(0, 16), At(0, 30));
    }

    /// <remarks>The ferry is the quick way over; the planks past the windmill are always there.</remarks>
    private void Landing()
    {
        Island(At(-11, 45), At(11, 56), Paving);
        // The gap from x -3.5 to 3.5 is where the ferry docks, and the side towards the planks at
        // x 11 has no rail.
        Parapet(At(-10.6f, 45), At(-10.6f, 55.6f), At(-3.5f, 55.6f));
        Parapet(At(3.5f, 55.6f), At(10.6f, 55.6f));
        Floor(At(11, 48), At(21, 53), Boards);
        Island(At(21, 47), At(39, 67), Lawn);
        Floor(At(22, 67), At(27, 76), Boards);
        Parapet(At(21, 47.4f), At(38.6f, 47.4f), At(38.6f, 66.6f), At(28, 66.6f));
        Pillar(Gardens.Windmill, 3, 9, Tags.Concrete, At(33.5f, 61));
        // The sails are an entity of their own so that they can turn while the mill stands; their
        // place must follow the mill's.
        Gardens.Sails.AddTo(_map.Root, "Sails", At(33.5f, 61) + Gardens.SailHub)
            .Entity.Add(new rotateclock { forwardvelocity = 35 });
        Flowers(Palette.Coral, At(35, 51), At(31, 50), At(29.5f, 64.5f));
        WeaponPads(At(-7, 50), At(34, 54));
    }
}
