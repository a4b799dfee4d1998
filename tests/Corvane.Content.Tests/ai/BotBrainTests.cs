/*
 * Checks how bots shoot, jump, roam, take flags and follow the escape route by playing simulated
 * matches. Most tests get a match of one idle human and one bot from OneBot, advance it with the
 * party's Net, and then read the bot's input, its runtime data, its position or the host's log.
 * Facing puts the bot in an exact pose first where the outcome depends on it. Some of the route
 * tests need no match and query EscapeRoute against a bare TestHost scene.
 */
namespace Corvane.Content.Tests;

public sealed class BotBrainTests
{
    [Theory]
    [InlineData(1, 0.2)]
    [InlineData(3, 0.6)]
    public void A_higher_level_fires_more_often(int level, double share)
    {
        using var party = OneBot(Yard.For(MatchPlan.TeamPoints), out var bot, level);
        // The button is sampled 240 times, half a second apart, so the share is measured over two
        // simulated minutes.
        var presses = Enumerable.Range(0, 240).Count(_ =>
        {
            party.Net.Run(0.5);
            return bot.input.lmb;
        });

        // The margin absorbs chance but keeps the levels apart: 0.2 accepts 27 to 69 presses of
        // 240, and 0.6 accepts 123 to 165.
        Assert.InRange(presses / 240.0, share - 0.09, share + 0.09);
    }

    /// <summary>In the race, a bot uses only what its route calls for, or keys would be taken out of turn.</summary>
    [Theory]
    [InlineData(MatchPlan.TeamPoints, 0.5)]
    [InlineData(MatchPlan.Escape, 0)]
    public void A_bot_presses_use_at_random_except_in_the_race(int mode, double share)
    {
        using var party = OneBot(Yard.For(mode), out var bot);
        var presses = Enumerable.Range(0, 240).Count(_ =>
        {
            party.Net.Run(0.5);
            return bot.input.dropWeapon;
        });

        // A share of 0.5 accepts 99 to 141 presses, and the race, with 0, accepts at most 21.
        Assert.InRange(presses / 240.0, share - 0.09, share + 0.09);
    }

    /// <summary>
    /// The distances cover three cases: at 0.05 from the edge the bot jumps at once, at 1 it only
    /// starts a run-up, and at 5 the edge does not concern it yet.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, false)]
    [InlineData(1, false, true)]
    [InlineData(5, false, false)]
    public void A_bot_jumps_at_a_ledge_and_runs_up_to_a_gap(float fromEdge, bool jumps, bool runsUp)
    {
        using var party = OneBot(Yard.For(MatchPlan.TeamPoints), out var bot);
        // Without roaming points the bot gets no destination from the map that could turn it away
        // from the edge.
        party[0].Main.botNavPoints = [];
        var data = Facing(bot, new Vector3(Yard.Half - fromEdge, 0.1f, -30), Vector3.Right);
        party.Net.Step(2);

        // A jump time that lies in the future marks a run-up. It is read before the loop, because
        // the frames below move the clock on.
        var isRunningUp = data.plan.lastJumpTime > party[0].Host.Time.Now;
        var hasJumped = false;
        for (var frame = 0; frame < 30; frame++, party.Net.Step())
        {
            // One pressed frame among the thirty is enough, so the presses are gathered rather
            // than read at the end.
            hasJumped |= bot.input.jump;
        }

        Assert.Equal((jumps, runsUp), (hasJumped, isRunningUp));
    }

    [Fact]
    public void A_bot_fetches_a_weapon_that_lies_in_sight()
    {
        // The pad lies 3 units from the middle of the yard, and the bot gets no help in finding
        // it.
        using var party =
            OneBot(Yard.For(MatchPlan.TeamPoints, map => map.WeaponPad(new Vector3(0, 0, 3), WeaponIds.Hammer)), out var bot);

        // This wait is the whole check: the bot must hold the hammer within 90 simulated seconds.
        party.Net.RunUntil(() => bot.myWeapon == WeaponIds.Hammer, seconds: 90);
    }

    /// <summary>One that hops at the edge of the floor does not move either.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(Yard.Half - 0.05f)]
    public void A_bot_that_stands_through_ten_checks_goes_back_to_its_spawn_with_a_warning(float x)
    {
        // The bot stands either in the open at x = 30 or 0.05 from the edge, where it may hop
        // without getting anywhere.
        using var party = OneBot(Yard.For(MatchPlan.TeamPoints), out var bot);
        party[0].Main.botNavPoints = [];
        Facing(bot, new Vector3(x, 0.1f, -30), Vector3.Right);

        // The reset must not come early: after 85 seconds the log has no such line for any bot,
        // and only then does the test wait for this bot's own.
        party.Net.Run(85);
        Assert.False(party[0].Log.Has("force reset for "));
        party.Net.RunUntil(() => party[0].Log.Has("force reset for " + bot.Entity.Name));
        // The spawn is looked for around the point ten units forward of the origin, with room for
        // the bot's place in the group and its first steps.
        Assert.InRange(Vector3.Distance(bot.Entity.Position, Vector3.Forward * 10), 0, 6);
    }

    [Fact]
    public void A_bot_off_the_surface_is_put_back_even_where_the_mode_offers_no_spawn()
    {
        using var party = OneBot(Yard.For(MatchPlan.TeamPoints), out var bot);
        // With this list empty the mode has no spawn to offer, so the bot can only be put back by
        // another way, the team's own spawn.
        party[0].Main.internalSpawns.Clear();
        // This point is off the walkable surface, so the reset below cannot place the bot where it
        // stands.
        bot.Entity.Position = new Vector3(70, 0, 0);
        bot.botControls.ResetBot(bot);
        party.Net.Step(2);

        Assert.True(party[0].Log.Has("navmesh failed by "));
        // The bot must be within half a unit of the Paw team's spawn, so it was moved there and
        // not merely somewhere on the floor.
        Assert.InRange(
            Vector3.Distance(bot.Entity.Position, party[0].Main.TeamSpawnOf(Teams.Paw, bot.AsPlayer)!.Position), 0, 0.5f);
    }

    [Fact]
    public void A_domination_bot_takes_its_home_flag_then_the_middle_one_then_the_last()
    {
        using var party = OneBot(new MatchPlan(MatchPlan.Domination, "Graveyard"), out _);
        var flags = ((DominationRuntimeData)party[0].Main.currentGameModeRuntimeData!).flags;
        List<int> taken = [];

        party.Net.RunUntil(
            () =>
            {
                // currentOwner holds the team number plus one. Except drops flags already listed,
                // so each is added once, at its first capture, and the list keeps the order of
                // capture even if a flag changes hands again.
                taken.AddRange(
                    Enumerable.Range(0, 3).Where(flag => flags[flag].currentOwner == Teams.Paw + 1).Except(taken).ToList());
                return taken.Count == 3;
            },
            seconds: 240);
        Assert.Equal([0, 1, 2], taken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fighting_brain_shoots_an_enemy_in_sight_and_none_behind_a_wall(bool isHidden)
    {
        // The two walls are 80 wide and 4 high, at z = 20 and z = -20, and close off the middle of
        // the yard from what lies beyond.
        var plan = Yard.For(MatchPlan.GunGame, map =>
        {
            map.Block(Tags.Concrete, new Vector3(0, 2, 20), new Vector3(80, 4, 1));
            map.Block(Tags.Concrete, new Vector3(0, 2, -20), new Vector3(80, 4, 1));
        });
        using var party = OneBot(plan, out var bot);
        // At z = 25 the human is behind the far wall, and at 0 in the open. Clearing the awareness
        // list afterwards keeps a sighting from before the move from counting.
        party.Place(party[0], new Vector3(0, 0.1f, isHidden ? 25 : 0));
        ((Qel_BotControlRuntimeData)bot.botControlsRuntimeData!).enemyPlayersAwareOff.Clear();
        var record = party[0].Main.FindBot(bot.id)!;
        // The bot may have scored while the match was set up, so only kills beyond this number
        // count.
        var killsBefore = record.kills;

        party.Net.Run(30);
        Assert.Equal(!isHidden, record.kills > killsBefore);
    }

    /// <summary>
    /// The camera does not hear the fly-by of a tracer that bears its own player's number, and another machine knows the shooter of
    /// a bot's tracer only by the master, which owns the bot.
    /// </summary>
    [Fact]
    public void A_bots_tracer_on_another_machine_bears_the_number_of_the_master()
    {
        using var party = new Party(Yard.For(MatchPlan.GunGame) with { Bots = 2, Places = 5 }, clients: 2).Play();
        var (master, guest) = (party[0].Network.Local.Number, party[1]);
        // A bot whose id equals the master's number would prove nothing, so the test waits for one
        // with a different id.
        party.Net.RunUntil(() => party[0].Main.currentBotManager!.bots.Exists(bot => bot.id != master));

        HashSet<int> shooters = [];
        for (var frame = 0; frame < 1200; frame++, party.Net.Step())
        {
            // Tracers are short-lived, so they are collected on every frame of the guest's scene,
            // and only those with trailnet set.
            shooters.UnionWith(guest.Scene.FindAll<traileffect>().Where(tracer => tracer.trailnet).Select(tracer => tracer.actornumber));
        }

        // The set must hold the master's number alone. It also fails when empty, so a match
        // without any tracer does not pass.
        Assert.Equal([master], shooters);
    }

    [Fact]
    public void Bots_can_hit_each_other_with_every_weapon_of_the_gun_game()
    {
        using var party = new Party(Yard.For(MatchPlan.GunGame) with { Bots = 2, Places = 5 });
        var main = party[0].Main;
        // A weapon that appears on several rungs of the ladder counts once.
        var weapons = ((Qel_PvP_GMB_GunGame)main.Mode!).Ladder(main).Distinct().Count();

        // One bot needs more kills than there are distinct weapons: with 10 weapons, at least 11.
        party.Net.RunUntil(() => main.currentBotManager!.bots.Exists(bot => bot.kills > weapons), seconds: 120);
    }

    /// <summary>
    /// The numbers of the second team's bots come after the first team's, and their places once lay a row further back, so the
    /// first team won most races.
    /// </summary>
    [Theory]
    [InlineData("Castle")]
    [InlineData("Train")]
    public void A_race_starts_alike_for_both_teams(string map)
    {
        using var party = new Party(new MatchPlan(MatchPlan.Escape, map) { Bots = 2 });
        var main = party[0].Main;
        // Measuring waits until all ten bots are there, and the two seconds after that let them
        // settle at their places.
        party.Net.RunUntil(() => main.allActivePlayers.Count(player => player.isBot) == 10, seconds: 15);
        party.Net.Run(2);
        // The first child of the route's holder is its first point, and both teams are measured
        // from it.
        var start = EscapeRoute.Find(party[0].Scene)!.Value.Holder.Children[0].Position;

        var teams = Array.ConvertAll(
            [Teams.Snout, Teams.Paw],
            team => main.allActivePlayers.Where(player => player.myTeam == team).Select(player => player.Entity.Position).ToList());
        // Sorting pairs the nearest bot of one team with the nearest of the other, the second with
        // the second and so on, whatever their ids.
        var distances = Array.ConvertAll(teams, team => team.Select(place => Vector3.Distance(place, start)).Order().ToList());
        Assert.All(distances[0].Zip(distances[1]), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    }

    /// <summary>The route is looked at only when the bot plans, as seldom as in every other mode.</summary>
    [Theory]
    [InlineData(1, 6.5)]
    [InlineData(3, 4.5)]
    public void An_escape_bot_plans_at_the_pace_of_its_level(int level, double seconds)
    {
        using var party = OneBot(new MatchPlan(MatchPlan.Escape, "Train"), out var bot, level);
        var plan = ((Qel_BotDominationControlRuntimeData)bot.botControlsRuntimeData!).plan;
        var plans = new List<double>();
        // Starting from the current value means that only a real change is recorded. Five changes
        // give four gaps, each of which must match the expected pace within 0.1 seconds.
        for (var (time, last) = (party[0].Host.Time, plan.lastRoutineMove); plans.Count < 5; party.Net.Step())
        {
            if (plan.lastRoutineMove != last)
            {
                last = plan.lastRoutineMove;
                plans.Add(time.Exact);
            }
        }

        Assert.All(plans.Zip(plans.Skip(1)), pair => Assert.Equal(seconds, pair.Second - pair.First, 0.1));
    }

    /// <summary>
    /// The keys named are those still lying in the scene. At point 4 the route goes on as usual
    /// while blue is there and jumps to 12 once it is taken; at 21 it stays while green and red
    /// remain and jumps to 91 when no key is left.
    /// </summary>
    [Theory]
    [InlineData("keyBlue keyYellow keyGreen keyRed", 4, 4)]
    [InlineData("keyYellow keyGreen keyRed", 4, 12)]
    [InlineData("keyGreen keyRed", 21, 21)]
    [InlineData("", 21, 91)]
    public void On_the_castle_route_a_taken_key_is_a_shortcut(string keysLeft, int from, int to)
    {
        using var host = new TestHost();
        Array.ForEach(keysLeft.Split(' '), key => host.Scene.Add(key));

        Assert.Equal(to, EscapeRoute.Castle.TakeShortcuts(host.Scene, from));
    }

    [Fact]
    public void A_missing_start_door_lets_bots_through_and_a_missing_platform_holds_them()
    {
        // The scene is empty, so neither the door nor any platform can be found.
        using var host = new TestHost();

        // A bot at point 1 is sent on to 3, as if the door stood open, and the log tells of the
        // missing door.
        Assert.Equal(3, EscapeRoute.Castle.HoldAtStart(host.Scene, 1));
        Assert.True(host.Log.Has("start door"));
        // Point 52 needs no platform and may be left. Point 53 needs one, and without it the bot
        // must wait.
        Assert.Equal((true, false), (EscapeRoute.Castle.MayLeave(host.Scene, 52), EscapeRoute.Castle.MayLeave(host.Scene, 53)));
    }

    [Fact]
    public void Castle_bots_mill_behind_the_start_door_and_wait_for_their_platforms()
    {
        using var party = new Party(new MatchPlan(MatchPlan.Escape, "Castle"));
        var scene = party[0].Scene;
        var door = scene.Find("UnlockedDoorDynamic1")!.Get<dynamicScript>()!;
        var platform = scene.Find(EscapeRoute.PlatformName(4))!.Get<dynamicScript>()!;
        int[] start = [0, 1, 2, 3, 4];

        (door.progress, platform.progress) = (0, 0);
        // The 40 calls go ten times over points 0 to 3. The query is lazy and runs in the next
        // line, while the door's progress is still 0.
        var behindDoor = Enumerable.Range(0, 40).Select(draw => EscapeRoute.Castle.HoldAtStart(scene, draw % 4));
        // Behind the closed door both waiting points must turn up and no others, so the bots move
        // about instead of standing still.
        Assert.Equal([1, 2], behindDoor.Distinct().Order());
        Assert.False(EscapeRoute.Castle.MayLeave(scene, 53));

        (door.progress, platform.progress) = (1, 1);
        // With the door open, points 1 to 3 all lead to 3, while 0 and 4 stay as they are.
        Assert.Equal([0, 3, 3, 3, 4], start.Select(index => EscapeRoute.Castle.HoldAtStart(scene, index)));
        Assert.True(EscapeRoute.Castle.MayLeave(scene, 53));
    }

    /// <summary>A key is taken only where the route leads, and carrying one does not move the bot along its route.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_escape_bot_keeps_to_its_route_whatever_key_lies_about_or_is_carried(bool carries)
    {
        using var party = OneBot(new MatchPlan(MatchPlan.Escape, "Train"), out var bot);
        var key = party[0].Scene.FindAll<KeyDrop>().Single(key => key.keyName == CarriedKeys.Blue);
        var plan = ((Qel_BotDominationControlRuntimeData)bot.botControlsRuntimeData!).plan;
        if (carries)
        {
            // The key is given directly, without a pickup, to see whether carrying it alone moves
            // the route on.
            bot.myKey = CarriedKeys.Blue;
        }
        else
        {
            // As if its carrier had been knocked down on the goods train, beyond where the route leads.
            key.Cuberigid.Position = new Vector3(24, 1, 490);
        }

        // After 20 seconds the bot must still be near the start of its route, below point 5, with
        // the same key or lack of one as before.
        party.Net.Run(20);
        Assert.True(
            plan.RoutineEscapePathNumber < 5 && bot.myKey == (carries ? CarriedKeys.Blue : CarriedKeys.None),
            $"{plan.RoutineEscapePathNumber} {bot.myKey}");
    }

    [Fact]
    public void An_escape_bot_does_not_run_for_a_key_over_a_bridge_that_is_not_there()
    {
        using var party = OneBot(new MatchPlan(MatchPlan.Escape, "Castle"), out var bot);
        var causeway = party[0].Scene.Find(EscapeRoute.PlatformName(5))!.Get<dynamicScript>()!;
        // The bot is set down on the near side and reset there. The route point is set only after
        // the reset and two steps.
        bot.Entity.Position = new Vector3(36, 0.1f, 88);
        bot.botControls.ResetBot(bot);
        party.Net.Step(2);
        ((Qel_BotDominationControlRuntimeData)bot.botControlsRuntimeData!).plan.RoutineEscapePathNumber = 86;

        for (var second = 0; second < 10; second++)
        {
            party.Net.Run(1);
            // The check runs every second, so a bot that falls or crosses and is then put back is
            // still caught. The progress of 0 confirms that the bridge stayed away throughout.
            Assert.True(causeway.progress == 0 && bot.Entity.Position is { X: < 50, Y: > -1 }, $"{bot.Entity.Position}");
        }
    }

    /// <summary>Puts the bot there, looking that way.</summary>
    private static Qel_BotDominationControlRuntimeData Facing(Qel_PlayerBehaviour bot, Vector3 place, Vector3 direction)
    {
        bot.Entity.SetPose(place, Quaternion.LookAlong(direction));
        var data = (Qel_BotDominationControlRuntimeData)bot.botControlsRuntimeData!;
        // Both the target and its smoothed copy are set; otherwise the bot would still be turning
        // from its old direction.
        data.lookTarget = data.smoothedLookTarget = place + direction * AgentRuntimeData.FarAhead;
        bot.botControls.ResetBot(bot);
        return data;
    }

    /// <summary>A human who stands still, and one bot against it.</summary>
    private static Party OneBot(MatchPlan plan, out Qel_PlayerBehaviour bot, int level = 2)
    {
        // Bots carries the level, not a number of bots. With two places and one human, exactly one
        // is left for a bot.
        var party = new Party(plan with { Bots = level, Places = 2 }).Play();
        var main = party[0].Main;
        // The bot joins the roster before it has to be in play, so both counts are awaited before
        // it is picked out.
        party.Net.RunUntil(() => main.currentBotManager!.bots.Count == 1 && main.allActivePlayers.Count == 2);
        bot = main.allActivePlayers.Single(player => player.isBot);
        return party;
    }
}
