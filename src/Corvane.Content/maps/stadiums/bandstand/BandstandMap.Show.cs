/*
 * Sets up the goal show: one bandstadium component receives the light bands, their materials, the
 * crowd, the goal sign and both keepers. Show is called by Build once the stage and ends stand,
 * and calls Keeper once for each team.
 */
namespace Corvane.Content;

/// <remarks>The two keepers, and the lights that announce each goal.</remarks>
internal static partial class BandstandMap
{
    /// <summary>A keeper runs from so far down its rail's x up to 0.</summary>
    private const float KeeperRun = 12;

    /// <summary>
    /// The rail is 15 m long for a run of 12, which leaves 1.5 m to spare at either end. Mirroring
    /// in z makes it a pair, 0.8 m apart.
    /// </summary>
    private static readonly Model _rail = new(m => m.Box(Palette.Gold, KeeperRun + 3, 0.08f, 0.2f, 0).At(0, 0, 0.4f).MirrorZ());

    private static void Show(Grounds grounds) => grounds.Map.RoomObject("Band show").Add(new bandstadium
    {
        StadiumGoal = true,
        bandmaterial1 = LightBands.Running,
        bandmaterial1Static = LightBands.Still,
        bandmaterial2Goal = LightBands.Goal,
        bandRender = LightBands.Along(grounds, 1),
        bandRenderLeft = LightBands.Along(grounds, -1),
        bandRenderStatic = LightBands.OnStage(grounds),
        keeperSnout = Keeper(grounds, Teams.Snout),
        keeperPaw = Keeper(grounds, Teams.Paw),
        hitGoalKeeper = StadiumSounds.GoalPost,
        stadiumpeople = Crowds.Seat(grounds, Stands.Places),
        goalmsgObj = new(StadiumModels.GoalSign(grounds, Palette.Magenta, new(60, 26, 0), 90, 1.3f)),
    });

    private static goalKeeperScript Keeper(Grounds grounds, int team)
    {
        var rail = grounds.Put(_rail, 0, Goals.HalfOf(team) * (Pitch.HalfLength - 3), Goals.BearingOf(team));
        var model = ConcertProps.Keepers[AnimalBody.ShirtOf(team)];
        // The keeper's zero is the rail's end, 6 m from the middle, so a run from -12 to 0 there
        // covers -6 to 6 on the rail.
        var keeper = DynamicProps.MovingPart(rail.AddChild("Rail's end", Vector3.Right * KeeperRun / 2), model, Tags.Wood);
        // Starts switched off; the script is given it to control.
        var shock = Grounds.ZUp(keeper.AddChild("Shock", Vector3.Up * 2.4f)).Off();
        shock.Emit(Particles.Sparks(Palette.Ice, 0, 9).Steady(70), Particles.Stars(Palette.Yellow, 0, 0.7f).Steady(12));
        Grounds.Halo(shock, Vector3.Zero, Palette.Sky, 8);
        return keeper.Add(new goalKeeperScript { goalKeeperNumber = team, goalKeeper = keeper, elecrictGoalKeeper = shock });
    }
}
