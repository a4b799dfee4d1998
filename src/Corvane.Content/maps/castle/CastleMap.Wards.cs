/*
 * Builds the court and the places around it, and with them the order of the race. The yellow key
 * lies on the terrace inside the court and opens the west gateway; the green key beyond the ward
 * opens the east one; the red key in the lair opens the north one to the keep. Key and door places
 * are shared with the bots' route. The openings in walls and rails line up with the lift, bridges
 * and gates that Machines adds afterwards.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <remarks>The great court and the three errands that start from it.</remarks>
public sealed partial class CastleMap
{
    /// <summary>
    /// Lifts the keep's floor, the slope up to it and the finish together.
    /// </summary>
    private const float KeepHeight = 6;

    /// <summary>
    /// Also the centre around which Sky spreads its clouds and islets.
    /// </summary>
    private static Vector3 Junction => At(0, 88);

    private static Vector3 YellowKey => new(23, Machinery.LiftRise, 114);

    private static Vector3 YellowDoor => At(-30, 98);

    private static Vector3 GreenKey => At(-80, 98);

    private static Vector3 GreenDoor => At(30, 88);

    private static Vector3 RedKey => At(66.5f, 88);

    private static Vector3 RedDoor => At(0, 120);

    private static Vector3 Finish => new(0, KeepHeight, 156);

    private void Court()
    {
        Island(At(-31, 76), At(31, 121), Paving);
        Inlay(At(-11, 91), At(11, 109), Chequers);
        // The rails leave x -3.5 to 3.5 open for the ferry, and everything beyond x 20.5 for the
        // planks, which arrive at x 22 to 27.
        Parapet(At(-29, 76.4f), At(-3.5f, 76.4f));
        Parapet(At(3.5f, 76.4f), At(20.5f, 76.4f));
        Wall(At(-30, 77), At(-30, 93));
        Wall(At(-30, 103), At(-30, 120), At(-5, 120));
        Wall(At(5, 120), At(30, 120), At(30, 93));
        Wall(At(30, 83), At(30, 77));
        Tower(3, 12, Roof, At(-31, 77), At(-31, 121), At(31, 121));
        Tower(2.4f, 12, Roof, At(31, 77));
        BarBeyond(At(-30, 77), At(30, 77), At(-30, 120), At(30, 120));
        LockedGateway(CarriedKeys.Yellow, YellowDoor, 90);
        LockedGateway(CarriedKeys.Green, GreenDoor, 90);
        LockedGateway(CarriedKeys.Red, RedDoor);
        Pillar(Gardens.Fountain, 4, 0.9f, Tags.Concrete, At(0, 100));
        _map.Block(Tags.Concrete, new(0, 2.5f, 100), new(1.4f, 4, 1.4f));
        _map.Root.AddChild("Spray", new(0, 4, 100))
            .Emit(Particles.Chips(Palette.Ice, 0, 7, SpriteShape.Puff).Steady(40) with { Size = 0.3f });

        Color[] awnings = [Palette.Red, Palette.Teal, Palette.Gold];
        // The stalls stand at x -23, -17 and -11. A fourth colour would put one at x -5, in line
        // with the edge of the red gateway.
        for (var stall = 0; stall < awnings.Length; stall++)
        {
            _map.Solid(Gardens.Stalls[awnings[stall]], Tags.Wood, At(-23 + stall * 6, 114));
        }

        Inlay(At(-26, 79.5f), At(-12, 86.5f), Lawn);
        Inlay(At(8, 82), At(16, 87), Lawn);
        Trees(1, At(-23, 83), At(-15, 82.5f), At(12, 84.5f));
        Flowers(Palette.White, At(-19, 84), At(-19.5f, 81), At(9.5f, 85), At(14.5f, 84));
        Topiaries(At(-6.5f, 117), At(6.5f, 117), At(-27, 104.5f), At(-27, 91.5f));
        Pillar(Gardens.Casks, 1.2f, 1.4f, Tags.Wood, At(-26.5f, 110), At(-17, 104), At(17, 96));
        WeaponPads(At(-12, 88), At(10, 86), At(-22, 92), At(21, 82));
    }

    private void Terrace()
    {
        var up = Vector3.Up * Machinery.LiftRise;
        // With a thickness equal to its height, the deck reaches down to the court and leaves no
        // space beneath.
        Floor(At(17, 108) + up, At(29, 119) + up, Chequers, Machinery.LiftRise);
        // Three to either side of x 26 and 13 long, the slope meets the deck's edge at z 108,
        // where the rail stops at x 22.5 to let it in.
        Slope(At(26, 95), new(6, Machinery.LiftRise, 13));
        Parapet(At(22.5f, 108.4f) + up, At(17.4f, 108.4f) + up, At(17.4f, 111) + up);
        Bower(CarriedKeys.Yellow, YellowKey);
        _map.Dress(Stonework.Banners[KeyProps.ColourOf(CarriedKeys.Yellow)], new(20, 4.6f, 107.9f));
    }

    private void WestWard()
    {
        Island(At(-62, 82), At(-31, 114), Lawn);
        Parapet(At(-31, 82.4f), At(-61.6f, 82.4f), At(-61.6f, 94.5f));
        Parapet(At(-31, 113.6f), At(-61.6f, 113.6f), At(-61.6f, 101.5f));
        // Together with the gates at z 89 and 107 and the towers at the edges, this wall divides
        // the ward, so the way west leads through a gate.
        Wall(At(-46, 94), At(-46, 102));
        Tower(2.2f, 10, Spire, At(-46, 82.4f), At(-46, 113.6f));
        Inlay(At(-56, 86.5f), At(-36, 91.5f), Paving);
        Inlay(At(-56, 104.5f), At(-36, 109.5f), Paving);
        Trees(0, At(-42.5f, 98), At(-58.5f, 85.5f), At(-58.5f, 110.5f));
        Flowers(Palette.Magenta, At(-49, 96), At(-49, 100), At(-33.5f, 85), At(-33.5f, 111));
        WeaponPads(At(-39.5f, 100), At(-58, 104));
    }

    private void WizardsRock()
    {
        Island(At(-93, 88), At(-72, 108), Lawn);
        Parapet(At(-72, 88.4f), At(-92.6f, 88.4f), At(-92.6f, 107.6f), At(-72, 107.6f));
        Tower(3.8f, 22, Palette.Teal, At(-89, 98));
        Bower(CarriedKeys.Green, GreenKey);
        Trees(1, At(-83, 91.5f), At(-83, 104.5f));
        Flowers(Palette.Sky, At(-75, 91.5f), At(-75, 104.5f));
    }

    private void DragonsLair()
    {
        Island(At(31, 79), At(47, 97), Chequers);
        // The rails leave z 84.5 to 91.5 open at the edge. From there the causeway crosses the gap
        // between x 47 and 61.
        Parapet(At(33, 79.4f), At(46.6f, 79.4f), At(46.6f, 84.5f));
        Parapet(At(31, 96.6f), At(46.6f, 96.6f), At(46.6f, 91.5f));
        Island(At(61, 77), At(87, 99), Paving);
        Parapet(At(61, 77.4f), At(86.6f, 77.4f), At(86.6f, 98.6f), At(61, 98.6f));
        Tower(2, 8, Palette.Red, At(86, 78), At(86, 98));
        _map.KeyStand(CarriedKeys.Red, RedKey);
        Dragon.AddTo(_map.Root.AddChild("Lair", At(78, 88), Vector3.Up * 90));
        // The block is measured along the map's axes and does not follow the dragon, so the two
        // must be moved together.
        _map.Block(Tags.Dirt, new(78, 2.5f, 88), new(11, 5, 7.5f));
        WeaponPads(At(36, 95), At(65, 81));
    }

    /// <remarks>The last stretch has no rail.</remarks>
    private void Keep()
    {
        var up = Vector3.Up * KeepHeight;
        Island(At(-7, 121), At(7, 128), Paving);
        Slope(At(0, 128), new(8, KeepHeight, 20));
        // The extra 6 of thickness brings the body down to y -0.6 and the crags back to the level
        // of the other islands.
        Island(At(-17, 148) + up, At(17, 184) + up, Chequers, KeepHeight + 0.6f);
        Parapet(At(-4.5f, 148.4f) + up, At(-16.6f, 148.4f) + up, At(-16.6f, 166) + up);
        Parapet(At(4.5f, 148.4f) + up, At(16.6f, 148.4f) + up, At(16.6f, 166) + up);
        _map.Dress(Stonework.Keep, At(0, 172) + up);
        // Centred at y 15 and 18 high, the block stands on the floor at 6. It fills the island's
        // width from z 165 on, behind the finish at z 156.
        _map.Block(Tags.Concrete, At(0, 174) + up * 2.5f, new(34, 18, 18));
        Trees(1, At(-12, 154) + up, At(12, 154) + up);
        _map.FinishFlag(Finish);
        WeaponPads(At(-5, 124.5f), At(5, 124.5f));
    }
}
