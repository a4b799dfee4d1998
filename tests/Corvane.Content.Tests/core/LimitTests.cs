/*
 * Checks what a match does at its limits: idle players and slow connections are first warned and
 * then removed, and points reach the stored profile when the round is won. The limits are set to 1
 * so that the simulated waits stay short.
 */
namespace Corvane.Content.Tests;

public sealed class LimitTests
{
    [Fact]
    public void An_idle_player_is_warned_and_then_removed()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { AfkLimit = 1 }, clients: 2).Play();
        var idler = party[1];
        // This key is held for the players to keep them active; letting go for player 1 alone
        // leaves player 0 in the room.
        idler.Release(Party.AwakeKey);
        party.Net.RunUntil(() => idler.Shows("You will be kicked in"), seconds: 70);
        party.Net.RunUntil(() => !idler.Network.InRoom, seconds: 70);
        Assert.True(party[0].Network.InRoom);
    }

    [Fact]
    public void A_player_whose_ping_stays_too_high_is_warned_and_then_removed()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { PingLimit = 1 }, clients: 2).Play();
        party.Net.Server.Delay = 0.1;
        party.Net.RunUntil(() => party[1].Shows("is too high"), seconds: 40);
        party.Net.RunUntil(() => !party[1].Network.InRoom, seconds: 60);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void Points_are_saved_for_an_account_and_not_for_a_guest(bool isGuest, int saved)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        var host = party[0].Host;
        // The profile exists in both cases, so 0 for a guest means that nothing was added, not
        // that nothing was found.
        UserProfiles.Create(host, "Player1", "Player1");
        host.Preferences.SetInt(PreferenceKeys.GuestMode, isGuest ? 1 : 0);

        party[0].Main.AwardPoints(host.Network.Local, 12);
        party.SkipTo(Stage.Victory);
        party.Net.Run(1);

        Assert.Equal(saved, UserProfiles.Load(host, "Player1")!.Experience);
    }
}
