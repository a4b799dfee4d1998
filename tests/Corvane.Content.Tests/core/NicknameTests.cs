/*
 * Checks that a newcomer whose nickname is already in use gets a number on joining, while a unique
 * name is kept.
 */
namespace Corvane.Content.Tests;

public sealed class NicknameTests
{
    [Fact]
    public void A_name_that_is_taken_in_the_room_joined_gets_a_number_and_others_stay_as_they_are()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 3);
        var (twin, alone) = (party[2], party[1]);
        // Player 0 already has this name, so the clash arises once the flag below makes both
        // newcomers join.
        twin.Network.Nickname = "Player1";
        foreach (var newcomer in new[] { twin, alone })
        {
            newcomer.Host.Preferences.SetInt(PreferenceKeys.JoinRoom, 1);
        }

        party.Net.Run(7);

        Assert.Equal(("Player1(3)", "Player2"), (twin.Network.Nickname, alone.Network.Nickname));
        Assert.All([twin, alone], newcomer => Assert.Equal(0, newcomer.Host.Preferences.GetInt(PreferenceKeys.JoinRoom)));
    }
}
