/*
 * Checks how players are marked for a viewer: name labels over their heads and dots on the
 * minimap. Tests place players at chosen points and read the markers on the viewer's own copies of
 * them, since each client decides for itself what it shows. The label tests depend on side,
 * distance, line of sight and stacking slot. Where NameLabelSpacing is under test, it is first
 * switched off to prove that names collide, then switched on to prove that it parts them.
 */
namespace Corvane.Content.Tests;

public sealed class MarkerTests
{
    [Fact]
    public void A_friends_name_shows_from_afar_and_an_enemys_only_nearby_and_in_sight()
    {
        var plan =
            Yard.For(MatchPlan.TeamPoints, map => map.Block(Tags.Concrete, new Vector3(20, 3, 2), new Vector3(12, 6, 0.5f)));
        using var party = new Party(plan, clients: 3).Play();
        var (viewer, enemy, friend) = (party[0], party[1], party[2]);
        party.Place(viewer, Vector3.Zero);
        party.Place(friend, new Vector3(2, 0, 25));
        party.Place(enemy, new Vector3(0, 0, 12));
        // The friend is named at 25 units, the enemy is not at 12, and the viewer has no name over
        // itself.
        Assert.Equal(("Player3", null, null), (NameSeen(friend), NameSeen(enemy), NameSeen(viewer)));

        // Counted from the camera, which hangs behind and above the player, to the foot of the label.
        var camera = viewer.Host.Drawing.MainCamera!.Entity;
        party.Place(enemy, new Vector3(0, 0, 8.5f));
        // The enemy stands 8.5 from the viewer, yet its label is more than 10 from the camera.
        // Checking this first ties the missing name to the camera's distance and not to the
        // player's.
        Assert.True(Vector3.Distance(camera.Position, viewer.CopyOf(enemy).playermarker!.Entity.Position) > 10);
        Assert.Null(NameSeen(enemy));
        party.Place(enemy, new Vector3(0, 0, 2.5f));
        Assert.Equal("Player2", NameSeen(enemy));

        // The two stand 3 units apart, about as close as the enemy that was just named, but the
        // wall at z = 2 now lies between them.
        party.Place(viewer, new Vector3(20, 0, 0));
        party.Place(enemy, new Vector3(20, 0, 3));
        Assert.Null(NameSeen(enemy));

        // Gives the text on the viewer's copy of the other player, or null while that label is not
        // running.
        string? NameSeen(TestHost other) =>
            viewer.CopyOf(other).playermarker!.markerText is { IsRunning: true } name ? name.Text : null;
    }

    [Fact]
    public void In_a_free_for_all_a_player_of_the_same_side_is_named_as_a_friend()
    {
        using var party = new Party(Yard.For(MatchPlan.Deathmatch), clients: 3).Play();
        // Clients one and three share a side even here. Both others stand at z = 20, so the side
        // and not the distance decides who is named.
        var (viewer, sameSide, otherSide) = (party[0], party[2], party[1]);
        party.Place(viewer, Vector3.Zero);
        party.Place(sameSide, new Vector3(0, 0, 20));
        party.Place(otherSide, new Vector3(3, 0, 20));
        var (friend, enemy) = (viewer.CopyOf(sameSide).playermarker!, viewer.CopyOf(otherSide).playermarker!);

        Assert.Equal(
            (true, true, viewer.Main.friendlyMarkerColor),
            (friend.friendbool, friend.markerText.IsRunning, friend.markerText.Color));
        // The enemy's label gets its colour although it is not running at this distance.
        Assert.Equal(
            (false, false, viewer.Main.enemyMarkerColor),
            (enemy.friendbool, enemy.markerText.IsRunning, enemy.markerText.Color));
    }

    [Fact]
    public void Friends_labels_stack_and_one_that_found_no_slot_frees_none()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 14 }).Play();
        var main = party[0].Main;
        party.Net.RunUntil(() => main.allActivePlayers.Count == 14);
        party.Net.Run(1);
        var labels = main.allActivePlayers.Where(player => player.isBot && player.myTeam == Teams.Snout)
            .Select(bot => bot.playermarker!).ToList();
        // Six friendly bots compete for five slots. The one left without a slot keeps position 0,
        // which is why 0 appears twice.
        Assert.Equal([0, 0, 1, 2, 3, 4], labels.Select(label => label.myPos).Order());

        // The last label at 0 is the one without a slot, so destroying it must leave slot 0 taken.
        // Destroying the owner of slot 2 does free it, hence 1, 1, 0, 1, 1.
        labels.FindLast(label => label.myPos == 0)!.DestroyNow();
        labels.Find(label => label.myPos == 2)!.DestroyNow();
        Assert.Equal([1, 1, 0, 1, 1], main.PosNameMarkerFriend);
    }

    [Fact]
    public void Friends_in_a_line_one_behind_the_other_have_their_names_lifted_apart()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 5).Play();
        var viewer = party[0];
        var spacing = viewer.Main.Entity.Require<NameLabelSpacing>();
        // Without this the names might be apart from the start, and the final check would prove
        // nothing about the spacing.
        spacing.Enabled = false;
        party.Place(viewer, Vector3.Zero);

        // A lower stacking height far away lines up on the screen with a higher one nearby.
        var (lower, higher) = viewer.CopyOf(party[2]).playermarker!.myPos < viewer.CopyOf(party[4]).playermarker!.myPos
            ? (party[2], party[4])
            : (party[4], party[2]);
        party.Place(lower, new Vector3(0, 0, 24));
        party.Place(higher, new Vector3(0, 0, 8));

        Assert.True(Overlaps());

        spacing.Enabled = true;
        // Half a second gives the spacing time to move the labels.
        viewer.Run(0.5);
        Assert.False(Overlaps());

        bool Overlaps()
        {
            var camera = viewer.Host.Drawing.MainCamera!;
            var (near, far) = (Place(camera, viewer.CopyOf(higher)), Place(camera, viewer.CopyOf(lower)));
            return near.Overlaps(far);
        }
    }

    [Fact]
    public void The_name_of_an_enemy_right_beside_the_camera_rises_above_the_health_bar()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var (viewer, enemy) = (party[0], party[1]);
        var spacing = viewer.Main.Entity.Require<NameLabelSpacing>();
        spacing.Enabled = false;
        party.Place(viewer, Vector3.Zero);
        // Left of the viewer and slightly behind it, hence close to the camera, where the name
        // lands low on the screen.
        party.Place(enemy, new Vector3(-2.5f, 0, -1));

        // The window lays the interface out as it draws; the panels stand still, so once is enough here.
        viewer.Host.Interface.Refresh();
        // Relies on the health bar being the first entry of PanelsBelow; reordering that list
        // breaks this test.
        var healthBar = spacing.PanelsBelow[0].ScreenArea;
        Assert.True(Place(viewer.Host.Drawing.MainCamera!, viewer.CopyOf(enemy)).Overlaps(healthBar));

        spacing.Enabled = true;
        viewer.Run(0.5);
        var name = Place(viewer.Host.Drawing.MainCamera!, viewer.CopyOf(enemy));
        // Hidden panels are passed over, since a name may cover what is not drawn.
        Assert.All(spacing.PanelsBelow.Where(panel => panel.Entity.ActiveInScene), panel =>
            Assert.False(name.Overlaps(panel.ScreenArea), $"The name covers {panel.Entity.Name}."));
        // The name must clear the bar but stay near it. With the bar's top at 60 and a name 20
        // high, its lower edge may lie from 60 to 120.
        Assert.InRange(name.Min.Y, healthBar.Max.Y, healthBar.Max.Y + 3 * name.Height);
    }

    [Fact]
    public void The_minimap_marks_friends_always_and_enemies_for_a_second_after_a_loud_shot()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var main = party[0].Main;
        party.Net.RunUntil(() => main.allActivePlayers.Count == 4);
        party.Net.Run(0.5);
        var minimap = (Qel_MinimapDefault)main.minimap!;
        var enemy = main.allActivePlayers.First(player => player.myTeam == Teams.Paw);
        var friend = main.allActivePlayers.First(player => player.isBot && player.myTeam == Teams.Snout);

        // A silenced shot must not reveal the enemy, whereas the friend is marked without any
        // shot.
        minimap.PlayerShoots(enemy, silenced: true);
        Assert.Equal((true, false), (minimap.activePlayers[friend].IsShown, minimap.activePlayers[enemy].IsShown));
        Assert.InRange(Vector3.Distance(friend.Entity.Position, minimap.activePlayers[friend].Entity.Position), 0, 1.5f);
        // Flat leaves out the height, as the minimap camera has to match the player's position on
        // the ground only.
        Assert.InRange((minimap.minimapCamera.Entity.Position - party[0].Me.Entity.Position).Flat.Length(), 0, 0.1f);

        minimap.PlayerShoots(enemy, silenced: false);
        // 0.9 and then 0.2 seconds put the checks on both sides of the one second that the mark
        // lasts.
        party.Net.Run(0.9);
        Assert.True(minimap.activePlayers[enemy].IsShown);
        party.Net.Run(0.2);
        Assert.False(minimap.activePlayers[enemy].IsShown);

        // Only the local player's side changes. The minimap has to work out anew who is a friend,
        // so the two flags swap though nobody else moved.
        main.assignedTeamID = Teams.Paw;
        minimap.LocalPlayerSwitchedTeams(main);
        Assert.Equal((false, true), (minimap.activePlayers[friend].friend, minimap.activePlayers[enemy].friend));
    }

    /// <summary>Where a name lies on the screen, measured as a bold line of its letters.</summary>
    private static Rect Place(Camera camera, Qel_PlayerBehaviour player)
    {
        var text = player.playermarker!.markerText;
        // A label that is not running has no name on the screen to measure.
        Assert.True(text.IsRunning);
        var middle = camera.WorldToScreen(text.Entity.Position);
        // A point half the text's height above its centre, so on the screen the difference to the
        // middle is half the name's height.
        var top = camera.WorldToScreen(text.Entity.ToWorld(Vector3.Up * text.Height / 2));
        // Each letter counts as half as wide as the text is high. For "Player2" with a half height
        // of 10 this gives (35, 10), a rectangle 70 wide and 20 high.
        var half = (top.Y - middle.Y) * new Vector2(0.5f * text.Text.Length, 1);
        return new Rect(new Vector2(middle.X, middle.Y) - half, new Vector2(middle.X, middle.Y) + half);
    }
}
