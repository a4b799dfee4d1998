/*
 * Checks the overlay of the local player: health, level, hit and screen effects, ammunition,
 * prompts, points and the kill feed. Every case gets its own one-client match that is already in
 * play, which Dispose ends; the tests about bots start a further party with bots in it. Most tests
 * call the HUD directly, advance the host by seconds or frames, and read the widgets. Many of the
 * checks sit just before and just after a moment of change, so the exact run times matter.
 */
namespace Corvane.Content.Tests;

public sealed class PlayerHudTests : IDisposable
{
    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();

    private TestHost Player => _party[0];

    private Qel_PlayerHUD Hud => Player.Main.playerHUD!;

    public void Dispose() => _party.Dispose();

    [Fact]
    public void The_health_bar_turns_from_white_to_yellow_to_red_and_gives_way_to_a_watched_players()
    {
        // The values straddle both limits: 65 is still white, 64.9 and 35 are yellow, and 34.9 is
        // red.
        foreach (var (health, green, blue) in ((float, float, float)[])[(65, 1, 1), (64.9f, 1, 0), (35, 1, 0), (34.9f, 0, 0)])
        {
            Hud.DisplayHealth(health);
            Assert.Equal((health / 100, new Color(1, green, blue, 0.5f)), (Hud.healthimage.Fill, Hud.healthimage.Color));
        }

        Hud.DisplayisBeingSpectated(true);
        Hud.DisplayHealthEspectate(50);
        // The player's own health still changes while it is being watched over. This call must not
        // bring the own bar back or alter the other one, which stays at 50 / 100.
        Hud.DisplayHealth(100);
        Assert.Equal((false, true, 0.5f), (Hud.healthimage.Enabled, Hud.healthspecimage.Enabled, Hud.healthspecimage.Fill));
    }

    [Fact]
    public void Points_that_reach_a_level_pop_it_up_with_what_it_unlocks_and_the_level_counts_from_the_next_login()
    {
        var (game, popup) = (Player.Main.gameInformation, (Qel_LevelingUISimple)Player.Main.levelingUi!);
        // Starts 20 short of level 2. The first 12 points leave 8 missing and no popup; the next
        // 12 pass the limit by 4.
        game.leveling!.GetXP((2 * Qel_LevelingSettingStore.XpPerLevel) - 20);
        Player.Main.AwardPoints(Player.Me.View.Owner!, 12);
        _party.Net.Run(0.5);
        Assert.False(popup.root.Active);

        Player.Main.AwardPoints(Player.Me.View.Owner!, 12);
        _party.Net.Run(0.5);
        Assert.Equal((true, "Level 2", "Unlocked: Launcher"), (popup.root.Active, popup.levelText.Text, popup.unlockText.Text));
        // GetLevel still answers 1 while the level worked out from the total is already 2, so the
        // gain is not yet in force in this session.
        Assert.Equal((1, 2), (game.leveling.GetLevel(), game.leveling.LevelOf(game.leveling.GetLevelTotal())));
        Assert.Empty(game.GetUnlockedItemsAtLevel(3));
        _party.Net.Run(6);
        Assert.False(popup.root.Active);
    }

    [Fact]
    public void The_player_reads_its_own_name_on_the_line_that_the_match_finds_by_its_name()
    {
        _party.Net.Run(1);
        // Looks the line up by its name in the scene, as the match does. Renaming the object
        // without the constant would break this.
        var line = Player.Scene.Find(Qel_IngameMain.OwnNameTextName)!.Require<Label>();
        Assert.Same(Player.Main.OwnPlayerNameText, line);
        Assert.Equal((Player.Me.View.Owner!.Nickname, true), (line.Text, line.Entity.ActiveInScene));
        Assert.Same(Player.Scene.Find(Qel_IngameMain.OwnNamePanelName), Player.Main.OwnPlayerNameObj);
    }

    [Fact]
    public void The_overlay_gives_way_to_the_result_of_the_round()
    {
        // Shows that the overlay was there to begin with, so the absences below mean something.
        Assert.True(Hud.root.ActiveInScene && Player.Shows(Player.Network.Nickname));
        foreach (var stage in (Stage[])[Stage.Victory, Stage.MapVote, Stage.Switching])
        {
            _party.SkipTo(stage);
            Player.Run(0.5);
            Assert.False(Hud.root.ActiveInScene);
        }
    }

    [Fact]
    public void Hits_in_quick_succession_sound_once_and_the_marker_fades_in_twenty_frames()
    {
        var marker = Hud.hitmarker;
        // Each pause counts from the previous hit. A hit 0.05 seconds after the first adds no
        // sound; one 0.2 seconds later does.
        foreach (var (pause, sounds) in ((double, int)[])[(0, 1), (0.05, 1), (0.2, 2)])
        {
            Player.Run(pause);
            Hud.DisplayHitmarker();
            Assert.Equal(sounds, marker.Source.Starts);
        }

        // Counted in frames from the last hit: after 19 the marker is still there, after 21 it is
        // gone.
        Player.Step(19);
        Assert.True(marker.Holder.ActiveInScene);
        Player.Step(2);
        Assert.False(marker.Holder.Active);
    }

    [Fact]
    public void Screen_effects_and_the_reload_ring_run_their_time()
    {
        Hud.updateFlash();
        Hud.DisplayBlind(0);
        Hud.DisplayHurtState(0);
        // A shot from five units to the player's right. The indicator has to point there, which is
        // an angle of 270, give or take one degree.
        Hud.DisplayShot(Player.Me.Entity.ToWorld(Vector3.Right * 5));
        Hud.DisplayReloading(true, 1.5f);

        Player.Run(0.9);
        Assert.Equal(1, Hud.flashbangScreenshot.Color.A);
        Assert.Equal(270, Hud.indicatorRotate.LocalAngles.Z, 1f);
        Assert.True(Hud.bloodyScreenobj.Active && Hud.flashbangSource.IsPlaying);
        // The checks fall at 0.9, 2.9 and 3.1 seconds. The ring is still there at 2.9 and gone at
        // 3.1, so the 1.5 passed above is not its length in seconds.
        Player.Run(2);
        Assert.Equal((false, false, true), (Hud.bloodyScreenobj.Active, Hud.indicatorobj.Active, Hud.reloadingobj.Active));
        Player.Run(0.2);
        Assert.False(Hud.reloadingobj.Active || Hud.flashbangobj.Active || Hud.flashbangSource.IsPlaying);
    }

    [Fact]
    public void A_weapon_in_hand_gets_a_button_that_counts_its_ammunition()
    {
        Player.Arm(WeaponIds.Rifle, bullets: 7);
        Player.Run(2);

        // The highlight colour marks the weapon in hand, and Single demands that exactly one
        // button has it.
        var button = Assert.Single(Hud.weaponGameobjects, button => button.Picture.Color == Hud.weaponDisplaySelectedColor);
        Assert.Equal(("7/0", Hud.WeaponPrimary), (button.Text.Text, button.Root.Parent));
        Assert.True(Player.Shows("7/0") && Player.Shows("Low ammo"));

        // With -1 as the first number the button shows the second alone, "3" and not "-1/3". The
        // call after it must leave this button as it is.
        Hud.DisplayAmmo(-1, 3, true, false, false);
        Hud.DisplayAmmo(9, 9, false, true, true);
        Assert.Equal(("3", false), (button.Text.Text, Hud.lowBulletsObj.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bomb_from_a_pad_has_a_button_until_it_is_thrown_or_lost_in_a_fall(bool falls)
    {
        // The bomb lies three units ahead and the player is then put one unit behind it, within
        // reach of the use key.
        var pad = Player.Me.Entity.Position + Vector3.Forward * 3;
        Player.Network.Create(Arsenal.Drop, pad, Quaternion.Identity, new WeaponDropData(WeaponIds.Bomb, 1, 0).ToCreationData());
        _party.Place(Player, pad + Vector3.Back);
        _party.Hold(Player, 0.2, Key.E);
        Player.Run(2);
        var bomb = Player.Me.gameInformation.allWeapons[WeaponIds.Bomb].weaponHudPicture;
        Assert.Equal(WeaponIds.Bomb, Player.Me.myWeapon);
        // Proves that the button was there, so its absence at the end is a change.
        Assert.Contains(Hud.weaponGameobjects, button => button.Picture.Picture == bomb && button.Text.Text == "1");

        if (falls)
        {
            // Sets the flag directly instead of letting the player fall, so the case does not
            // depend on the terrain.
            Player.Me.resetBomb = true;
        }
        else
        {
            _party.Hold(Player, 0.2, Key.Mouse0);
        }

        // Looks every tenth of a second for 1.5 seconds, because a wrong number might be on the
        // button for just a moment while the bomb goes.
        for (var tenth = 0; tenth < 15; tenth++)
        {
            Player.Run(0.1);
            Assert.False(Player.Shows("-99"));
        }

        Assert.DoesNotContain(Hud.weaponGameobjects, button => button.Picture.Picture == bomb);
    }

    [Fact]
    public void The_prompt_names_the_bound_key_except_on_a_phone()
    {
        // Stores another key for Use after the HUD exists, so the prompt has to read the binding
        // when it is shown.
        Player.Host.Preferences.SetString(KeyBinding.Use.PreferenceKey, "F");
        Hud.DisplayInteraction(true, "Open");
        Assert.Equal("press [F]\nOpen", Hud.interactionText.Text);

        Player.Host.Device.Platform = Platform.Android;
        Hud.DisplayInteraction(true, "Close");
        // A phone has no key to press, so the first line falls away.
        Assert.Equal("Close", Hud.interactionText.Text);
    }

    [Fact]
    public void Points_that_come_within_two_seconds_add_up()
    {
        // Each pause counts from the previous award. After 1 second 20 + 20 makes 40; after 3
        // seconds the sum starts again at 20; 1 second later 20 - 100 makes -80, so deductions
        // join the sum too.
        foreach (var (pause, points, shown) in ((double, int, string)[])[(0, 20, "+20"), (1, 20, "+40"), (3, 20, "+20"),
            (1, -100, "-80")])
        {
            Player.Run(pause);
            Player.Main.pointsUI.DisplayPoints(points, PointType.Assist);
            Assert.Equal(shown, ((Qel_PointsPopup)Player.Main.pointsUI).fontText.Text);
        }
    }

    [Fact]
    public void Kills_leave_the_feed_one_at_a_time_and_faster_when_many_wait()
    {
        var feed = (Qel_KillFeedManager)Player.Main.killFeed;
        for (var count = 0; count < 9; count++)
        {
            feed.Append(true, 1, true, 2, WeaponIds.Fall, 0, 0, Teams.Paw, $"Victim{count}", Teams.Snout, "Killer");
        }

        Player.Run(0.6);
        // Of nine lines one has moved to the second holder, where lines leave, and eight wait in
        // the first. That many switches on the faster pace.
        Assert.Equal((1, 8, true), (feed.killFeedGo2.Children.Count, feed.killFeedGo.Children.Count, Player.Main.rapidKillFeed));
        // The seventh waiting line is scaled to nothing, which keeps a long queue from filling the
        // screen.
        Assert.Equal(Vector3.Zero, feed.killFeedGo.Children[6].LocalScale);
        // At 1.35 seconds the first line is on its way out; at 1.6 it is gone and the second is
        // still there.
        Player.Run(0.75);
        var leaving = feed.killFeedGo2.Children[0];
        Assert.True(leaving.LocalPosition.X < -50 && leaving.Widget.Opacity is > 0 and < 0.5f, "It slides out, fading.");
        Player.Run(0.25);
        Assert.False(Player.Shows("Victim0"));
        Assert.True(Player.Shows("Victim1") && Player.Shows("[Big Fall]"));
    }

    [Fact]
    public void A_reused_kill_line_keeps_nothing_of_the_earlier_kill()
    {
        var feed = (Qel_KillFeedManager)Player.Main.killFeed;
        // Uses every entry once, so the next two kills have to take over the first and second.
        for (var count = 0; count < feed.killfeedEntry.Length; count++)
        {
            feed.Append(false, 1, false, 1, DeathCauses.Sleep, 0, 0, Teams.Paw, "Sleeper", Teams.Paw, "Sleeper");
        }

        feed.Append(false, 1, false, 2, DeathCauses.Water, 0, 0, Teams.Paw, "<color=#ff0000>Fish", Teams.Snout, "Killer");
        feed.Append(false, 1, false, 2, -50, 0, 0, Teams.Paw, "Fish", Teams.Snout, "Killer");

        // Comparing the full list of labels also catches a leftover from the sleeper's line. The
        // tag in the first name stays visible as text, and the second kill must not inherit it.
        Assert.Equal(["Killer", " <color=#ff0000>Fish"], TextsOf(feed.killfeedEntry[0]));
        Assert.Equal(["Killer", " Fish"], TextsOf(feed.killfeedEntry[1]));

        static IEnumerable<string> TextsOf(Component line) =>
            line.Entity.GetAllInChildren<Label>().Select(label => label.PlainText);
    }

    [Fact]
    public void A_line_about_bots_that_were_not_yet_named_takes_their_names_from_the_roster()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var bots = party[0].Main.allActivePlayers.Where(player => player.isBot).ToList();
        var feed = (Qel_KillFeedManager)party[0].Main.killFeed;

        // So a late joiner reports a knock-out that reaches it before the roster does.
        feed.Append(true, bots[1].id, true, bots[0].id, WeaponIds.Rifle, 0, 0, Teams.None, "", Teams.None, "");
        // A single step is enough, as the roster is already known here.
        party.Net.Step();

        // The first id passed is the killer's, and the killer is also shown first, although Append
        // takes the victim's name before the killer's. The space belongs to the second label.
        Assert.Equal(
            [bots[1].Entity.Name, " " + bots[0].Entity.Name],
            feed.killfeedEntry[0].Entity.GetAllInChildren<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void A_late_joiner_sees_the_names_of_bots_in_the_kill_feed_once_it_knows_the_roster()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var bots = party[0].Main.allActivePlayers.Where(player => player.isBot).ToList();
        // Joins a match already under way, so it has to learn the bots' names from the network.
        var late = party.Join();

        // The roster comes with its first stream, some time before the bots would look for their names again.
        party.Net.RunUntil(() => late.Main.currentBotManager?.bots.Count == bots.Count);

        bots[0].Die(true, bots[1].id, WeaponIds.Rifle);
        party[0].Me.Die(true, bots[0].id, WeaponIds.Rifle);
        // Kept short, so that the names must come from the roster and not from a later search by
        // the bots.
        party.Net.Run(0.1);

        var feed = (Qel_KillFeedManager)late.Main.killFeed;
        // The bar separates the labels of one line. Both cases are covered: a bot knocked out by a
        // bot, and a person knocked out by a bot.
        Assert.Equal(
            [$"{bots[1].Entity.Name}| {bots[0].Entity.Name}", $"{bots[0].Entity.Name}| {party[0].Network.Nickname}"],
            feed.killfeedEntry.Take(2).Select(line =>
                string.Join('|', line.Entity.GetAllInChildren<Label>().Select(label => label.PlainText))));
    }
}
