/*
 * Checks on four stadium maps that a witness accepts a full state sent by the master and ignores
 * the same state sent by another client. One theory covers the maps, with a state array that fits
 * the map's own script.
 */
namespace Corvane.Content.Tests;

public sealed class StadiumStateTests
{
    [Theory]
    [InlineData("Bandstand", new object[] { (short)-11, (short)0 })]
    [InlineData("TruckStop", new object[] { (short)20, (short)0 })]
    [InlineData("RainTemple", new object[] { (short)50, (short)0, (byte)1 })]
    [InlineData("PowerPlant", new object[] { (byte)1, (byte)1, (byte)1, (byte)1 })]
    public void A_stadiums_whole_state_is_taken_from_the_master_alone(string map, object[] state)
    {
        using var party = new Party(new MatchPlan(MatchPlan.Soccer, map), clients: 3);
        var (master, forger, witness) = (party[0], party[1], party[2]);

        // The forger goes first, because a state accepted from the master could still be showing
        // on the witness and pass for the forger's.
        Assert.False(IsBelieved(forger));
        Assert.True(IsBelieved(master));

        // Calls and looks every frame, because the master's stream soon puts the truth back.
        bool IsBelieved(TestHost sender)
        {
            var wasSeen = false;
            for (var frame = 0; frame < 30; frame++)
            {
                sender.Scene.Find<SharedSceneState>()!.View.Call(nameof(bandstadium.ChangeStateAllStates), To.Others, state);
                party.Net.Step();
                // One frame in which the sent state shows is enough, so the results are joined
                // with "or". Each map is judged by a value that its array changes, such as -11 for
                // the Bandstand keeper.
                wasSeen |= witness.Scene.Find<SharedSceneState>() switch
                {
                    bandstadium band => band.valueGoalKeeper == -11,
                    truckstadium truck => truck.RightBand.LocalPosition.X < truck.LeftBand.LocalPosition.X - 0.1f,
                    mayascript temple => temple.WaterTransform.LocalPosition.Z > temple.downWater + 0.1f,
                    sparkscript plant => !plant.jailBox.Enabled,
                    _ => throw new InvalidOperationException($"{map} has no shared state."),
                };
            }

            return wasSeen;
        }
    }
}
