/*
 * Photographs game modes, the panels of a match and a player under various effects. Each entry
 * gives Playing a plan and a deed; Playing starts two clients, does the deed and takes the first
 * client's view half a second later. Deeds reach rare moments by skipping stages or by calling the
 * interface directly, so nobody has to play a match through. Struck is a Playing whose deed is one
 * hit on the second player.
 */
namespace Corvane.Tools;

/// <summary>The panels of the match's core and of each mode, and the player in its various plights.</summary>
public sealed class MatchShots : IShotList
{
    /// <summary>
    /// Base plan for most entries; those that need other settings copy it through with.
    /// </summary>
    private static readonly MatchPlan _farm = new(MatchPlan.Soccer, "Farm") { Bots = 2 };

    public IEnumerable<Shot> Shots =>
    [
        Playing("mode-soccer", _farm, party => party.Hold(party[0], 9, Key.W)),
        Playing("mode-escape", new(MatchPlan.Escape, "Castle") { Bots = 2 }, party => party.Net.Run(3)),
        .. new[] { ("teams", MatchPlan.TeamPoints), ("domination", MatchPlan.Domination), ("deathmatch", MatchPlan.Deathmatch),
            ("gun-game", MatchPlan.GunGame) }
            .Select(mode => Playing($"mode-{mode.Item1}", new(mode.Item2, "Bathhouse") { Bots = 2 }, party => party.Net.Run(3))),
        Playing("core-victory", _farm, party =>
        {
            // The goal comes before the skip, so that there is a winning team for the victory
            // stage to show.
            party[0].Main.currentPvPGameModeBehaviour!.TeamGoal(party[0].Main, Teams.Snout);
            party.SkipTo(Stage.Victory);
            party.Net.Run(2.5);
        }),
        Playing("core-map-vote", _farm, party =>
        {
            party.SkipTo(Stage.MapVote);
            // A second for the voting panel to fill before one of its entries is used.
            party.Net.Run(1);
            ((Qel_MapVotingUI)party[0].Main.mapVotingUI).activeEntries[1].VoteForThis();
        }),
        Playing("core-map-vote-after-a-win", new(MatchPlan.Deathmatch, "Bathhouse") { Bots = 2 }, party =>
        {
            // Enough kills to end the match by a win, which the next line sees by the scoreboard
            // opening. The skip to the vote waits for that, so the vote is shown as it follows a
            // win.
            party[0].Main.currentBotManager!.bots[0].kills = 99;
            party.Net.RunUntil(() => party[0].Main.scoreboard.isOpen, seconds: 3);
            party.SkipTo(Stage.MapVote);
            party.Net.Run(1);
        }),
        Playing("core-next-map", _farm, party => party.SkipTo(Stage.Switching)),
        Playing("core-loading", _farm, party =>
        {
            // Sets the parts of the loading screen by hand, since a real load would pass too
            // quickly to stop at a chosen fill of 0.6.
            var syncer = party[0].Host.Syncer;
            (syncer.loadingCanvas.Active, syncer.loadingBar.Fill, syncer.backgroundImage.Entity.Active) = (true, 0.6f, true);
            syncer.backgroundImage.Picture = Maps.Races[0].loadingImage;
        }),
        Playing("core-logo", _farm, party => party[0].Host.Syncer.loadOffline()),
        Playing("core-no-connection", _farm, party => party[0].Host.Syncer.ReportNoConnection()),
        Playing("core-wrong-password", _farm, party => party[0].Host.Syncer.ReportWrongPassword()),
        Playing("core-vote-menu", _farm, party =>
        {
            party[0].Tap(Key.Escape);
            ((Qel_VotingUIDefault)party[0].Main.votingMenu!).ChangeMap();
        }),
        Playing("core-notices", _farm, party =>
        {
            ((Qel_VotingUIDefault)party[1].Main.votingMenu!).StartVoteMap(1);
            // The vote was started by the other client and needs time to reach the first one,
            // whose screen is photographed.
            party.Net.Run(1);
            party[0].Main.pingLimitUI!.DisplayWarning(340, 1);
            party[0].Main.afkLimitUI!.DisplayWarning(30, 30, 1);
            party[0].Me.Die(DeathCauses.Environment);
        }),
        Playing("core-level-up", _farm, party =>
        {
            // Stops 5 short of two levels, so that the award of 12 below carries a player who
            // began with nothing over the edge. If either number changes, the award must stay
            // larger than the gap.
            party[0].Main.gameInformation.leveling!.GetXP(Qel_LevelingSettingStore.XpPerLevel * 2 - 5);
            party[0].Main.AwardPoints(party[0].Me.View.Owner!, 12);
            party.Net.Run(0.5);
        }),
        Struck("player-knock-back", WeaponIds.Bomb),
        Struck("player-frozen", WeaponIds.Freezer),
        Struck("player-electrified", WeaponIds.Volt),
        Playing(
            "player-first-person",
            _farm with { Prepare = host => host.Preferences.SetInt(PreferenceKeys.DefaultPerspective, 1) },
            party => party[0].Arm(WeaponIds.Rifle, 30)),
    ];

    private static Shot Struck(string name, int weapon) => Playing(name, _farm with { Bots = 0 }, party =>
    {
        // Both are placed before the hit, so that the second player stands near the first one's
        // view, turned by 180 degrees.
        party.Place(party[0], new Vector3(8, 0.1f, -6));
        party.Place(party[1], new Vector3(6, 0.1f, -1), yaw: 180);
        // Goes through the first client's copy of the second player, with the first player's id as
        // the source, the way a hit on somebody else is dealt. The direction (0.8, 0, 0.6) has
        // length 1. No bots are in the plan, so nobody else interferes.
        party[0].CopyOf(party[1])
            .LocalDamage(50, weapon, Vector3.Zero, new Vector3(0.8f, 0, 0.6f), RagdollIds.Torso, false, party[0].Me.id);
    });

    /// <summary>The first of two clients, half a second after the deed.</summary>
    private static Shot Playing(string name, MatchPlan plan, Action<Party> deed) => new(name, stage =>
    {
        // Both preparations are kept by adding them; the first-person entry depends on the plan's
        // own, which sets a preference before the match.
        var party = stage.Keep(new Party(plan with { Prepare = plan.Prepare + stage.Prepare }, clients: 2).Play());
        deed(party);
        party.Net.Run(0.5);
        return party[0].Host;
    });
}
