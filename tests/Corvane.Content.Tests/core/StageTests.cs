/*
 * Drives whole matches through their stages and checks that all machines stay together: through
 * map votes, round ends, a departing master, forged orders and an early exit. SkipTo and RunUntil
 * bring a match to the stage in question, after which a test acts and compares the hosts. Because
 * party.Master is looked up again at each use, it names the new master once the old one has quit.
 */
namespace Corvane.Content.Tests;

public sealed class StageTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Everybody_goes_through_all_the_stages_into_the_voted_map(int framesPerSecond)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2);
        // Set before Play, so that every stage runs at this frame rate.
        party.Net.FrameSeconds = 1.0 / framesPerSecond;
        party.Play();
        var late = party.Join();
        // The latecomer is ready once it is in the playing stage and knows of two active players,
        // the number that began the match.
        party.Net.RunUntil(() => late.Main is { gameModeStage: Stage.Playing, allActivePlayers.Count: 2 });

        party.SkipTo(Stage.Victory);
        Assert.All(party.Net.Hosts.Take(2), host => Assert.True(host.Shows("Tie!")));

        party.SkipTo(Stage.MapVote);
        party.Net.Run(1);
        var choice = ((Qel_MapVotingUI)late.Main.mapVotingUI).activeEntries[2];
        // Read before the vote counts, because the voting screen goes away with the scene that is
        // about to be left.
        var (map, mode) = (choice.mapName.Text, choice.gameModeName.Text);
        late.Click(choice.Entity);
        party.Net.Run(2);
        party.SkipTo(Stage.Switching);
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Scene.Name != nameof(Yard) && host.IsInMatch));

        Assert.All(party.Net.Hosts, host =>
        {
            Assert.Equal(map, host.Main.gameInformation.GetMapInformationFromSceneName(host.Scene.Name)!.mapName);
            Assert.Equal(mode, host.Main.Mode!.Title);
        });
    }

    [Fact]
    public void At_the_end_of_a_round_every_player_and_bot_leaves_and_none_comes_back()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 6 }, clients: 2).Play();
        // Waits for a full match of six, so that the empty result below cannot come from players
        // who never appeared.
        party.Net.RunUntil(() => party[1].Main.allActivePlayers.Count == 6);

        party.SkipTo(Stage.Victory);
        // Six seconds leave time for a late respawn to show itself.
        party.Net.Run(6);
        Assert.All(party.Net.Hosts, host => Assert.Empty(host.Scene.FindAll<Qel_PlayerBehaviour>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_end_of_a_round_removes_vanishes_without_a_blast_on_every_machine(bool isWonOnPoints)
    {
        var spot = new Vector3(20, 0.1f, 0);
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => map.BarrelSpawner(spot)), clients: 3).Play();
        // Two metres from the barrel, close enough for a blast to show as a stunned player.
        party.Place(party[2], spot + new Vector3(0, 0, 2));
        // Two different machines each own a bomb above the barrel, so removal has to work for
        // objects that the master did not create.
        foreach (var thrower in new[] { party[1], party[2] })
        {
            var bomb = thrower.Network.Create(
                Throwables.Bomb, spot + Vector3.Up, Quaternion.Identity, ThrowableOwnerData.Of(thrower.Me.AsPlayer));
            bomb.Require<ThrownObject>().gunId = WeaponIds.Bomb;
        }

        // Lets the bombs reach all three machines before the round is ended.
        party.Net.Run(0.5);
        var blasts = new HashSet<Qel_Explosion>();
        var stunned = false;
        var (main, side) = (party.Master.Main, party[1].Me);
        if (isWonOnPoints)
        {
            var mode = (Qel_PvP_GMB_TeamDeathmatch)main.Mode!;
            // With the limit at 1, the single point awarded next wins the round at once; the other
            // case lets the clock run out instead.
            mode.killLimit = 1;
            mode.PlayerPoints(main, side.isBot, side.id, 1);
        }
        else
        {
            main.timer = 0.01f;
        }

        // Looks after every frame, since an explosion or a stun may be over long before the 180
        // frames are.
        for (var frame = 0; frame < 180; frame++, party.Net.Step())
        {
            blasts.UnionWith(party.Net.Hosts.SelectMany(host => host.Scene.FindAll<Qel_Explosion>()));
            stunned |= party.Net.Hosts.Any(host => host.Main.myPlayer is { IsStunned: true });
        }

        Assert.All(party.Net.Hosts, host =>
            Assert.True(host.Main.IsRoundOver && host.Scene.Find<Qel_ExplodeableBarrel>() is null && host.Scene.Find<Qel_Grenade>() is null));
        Assert.Equal((0, false), (blasts.Count, stunned));
    }

    [Theory]
    [InlineData(Stage.PreGame)]
    [InlineData(Stage.Playing)]
    [InlineData(Stage.Victory)]
    [InlineData(Stage.MapVote)]
    [InlineData(Stage.Switching)]
    public void The_match_goes_on_to_the_next_map_when_the_master_leaves(Stage stage)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }, clients: 3);
        party.SkipTo(stage);
        party.Net.Quit(party.Master);
        party.Net.Run(2);
        // A match that had not got past Playing must be played under the new master, with more
        // than 200 s on the clock. From a later stage it only has to carry on to the next map.
        if (stage <= Stage.Playing)
        {
            Assert.Equal(Stage.Playing, party.Master.Main.gameModeStage);
            Assert.True(party.Master.Main.timer > 200, "The round should have its whole playing time.");
            party.SkipTo(Stage.Victory);
        }

        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Scene.Name != nameof(Yard) && host.IsInMatch), seconds: 60);
        Assert.Equal(party[0].Scene.Name, party[1].Scene.Name);
    }

    [Fact]
    public void Orders_that_only_the_master_may_give_are_ignored_from_others()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var (master, guest) = (party[0], party[1]);
        // The body and the score serve as witnesses: a respawn that took effect would replace the
        // first, and a reset would change the second.
        var body = master.Me;
        master.Network.AddToScore(30);

        guest.Network.Raise(Qel_EventIDs.resetRequest, To.All);
        guest.Network.Raise(Qel_EventIDs.respawnEvent, To.All);
        guest.Network.Raise(Qel_EventIDs.SceneChange, To.All, "Farm");
        guest.Network.Raise(
            Qel_EventIDs.spawnSceneObject, To.All, new Table { [0] = "Ball", [1] = Vector3.One, [2] = Quaternion.Identity });
        guest.Main.View.Call(nameof(Qel_IngameMain.SetupVotesNewFinsih), To.All, (short)1, (short)0);
        // This order does come from the master but names a scene that does not exist, so it has to
        // be ignored as well.
        master.Network.Raise(Qel_EventIDs.SceneChange, To.All, "No such scene");
        party.Net.Run(3);

        Assert.Same(body, master.Me);
        Assert.Equal(30, master.Network.Local.Score);
        Assert.Null(master.Scene.Find<Qel_Ball>());
        Assert.False(master.Shows("Next map"));
    }

    [Fact]
    public void Leaving_just_after_the_next_map_is_announced_ends_in_the_menus()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var guest = party[1];
        party[0].Host.Syncer.LoadScene("Farm");
        // A paused queue marks the moment between hearing of the next map and loading it, which is
        // when the guest leaves.
        party.Net.RunUntil(() => guest.Network.IsQueuePaused);

        var loaded = new List<string>();
        // Hooked up only now, so the list holds just the scenes entered after leaving; Farm among
        // them would mean that the announced map still loaded.
        guest.Scene.Changed += () => loaded.Add(guest.Scene.Name);
        guest.Main.Disconnect();
        party.Net.Run(2);

        Assert.Equal([SceneNames.MainMenu], loaded);
    }

    [Fact]
    public void Slow_motion_and_muffled_music_do_not_follow_the_player_out_of_the_match()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        // Kept in a local, because the scene change below takes the match away and the filter must
        // still be readable afterwards.
        var muffler = party[0].Main.MainCameraLowPass!;
        (party[0].Host.Time.Scale, muffler.Enabled) = (0.1f, true);
        party[0].Scene.LoadNow(new SceneDefinition("Elsewhere", _ => { }));
        Assert.Equal(1, party[0].Host.Time.Scale);
        Assert.False(muffler.Enabled);
    }
}
