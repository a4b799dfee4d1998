/*
 * Photographs what a player sees during a match. Scenes pairs a name with a plan and a deed that
 * brings a state about, and In turns that table into shots for one language and picture size:
 * start two clients, let the match settle, do the deed, take the first client's view. Waiting and
 * Counting stand apart, because they show moments before normal play and so can't start from a
 * party already playing.
 */
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>The in-match interface, in English and in German.</summary>
public sealed class HudShots : IShotList
{
    /// <summary>
    /// Shared by most scenes and changed through with, which makes a copy and leaves this one as it
    /// is.
    /// </summary>
    private static readonly MatchPlan _teams = new(MatchPlan.TeamPoints, "Bathhouse") { Bots = 2 };

    /// <summary>Also in French at 4:3 and in Italian at 21:9, whose words run longest.</summary>
    public IEnumerable<Shot> Shots =>
        [.. In("en"), .. In("de"), .. In("fr", "-4x3", 1024, 768), .. In("it", "-21x9", 2560, 1080), Waiting(), Counting()];

    /// <summary>Alone in a room that needs two, on a team.</summary>
    private static Shot Waiting() => new("hud-waiting", stage =>
    {
        var party = stage.Keep(new Party(new(MatchPlan.TeamPoints, "Bathhouse") { PlayerNeeded = 1, Prepare = stage.Prepare }));
        party[0].Main.JoinTeam(Teams.Snout, force: true);
        party.Net.Run(4);
        return party[0].Host;
    });

    /// <summary>The team choice while the pre-game clock counts its last seconds.</summary>
    private static Shot Counting() => new("hud-counting", stage =>
    {
        var party = stage.Keep(new Party(_teams with { Prepare = stage.Prepare }));
        var main = party[0].Main;
        // The clock is set once the stage has come; the second that follows then leaves about 5.5
        // of the 6.5 on it.
        party.Net.RunUntil(() => main.gameModeStage == Stage.PreGame);
        main.timer = 6.5f;
        party.Net.Run(1);
        return party[0].Host;
    });

    /// <summary>
    /// The size goes into the name as well, so that a language in an extra format doesn't overwrite
    /// another picture.
    /// </summary>
    private static IEnumerable<Shot> In(string language, string size = "", int width = 1280, int height = 720) =>
        Scenes().Select(scene => new Shot($"hud-{scene.Name}-{language}{size}", stage =>
    {
        // Adding the delegates runs the scene's own preparation first and then the stage's. Plain
        // assignment would lose the one that sets the platform for the touch scene.
        var party = stage.Keep(new Party(scene.Plan with { Prepare = scene.Plan.Prepare + stage.Prepare }, clients: 2).Play());
        party.Net.Run(6);
        scene.Deed(party);
        party.Net.Run(0.25);
        return party[0].Host;
    })
        { Language = language, Width = width, Height = height });

    /// <summary>
    /// Names become part of the shot's name and must differ. A deed gets another quarter of a
    /// second after it returns, so keys held without a duration, like Tab, are still down in the
    /// picture.
    /// </summary>
    private static (string Name, MatchPlan Plan, Action<Party> Deed)[] Scenes() =>
    [
        ("play", _teams, Play),
        ("hurt", _teams, Hurt),
        ("blinded", _teams, Blind),
        ("water", _teams, party => party[0].Main.hud.updateWater(Content.Palette.Water.WithAlpha(0.45f))),
        ("chat", _teams, Chat),
        ("scoreboard", _teams, party => party[0].Hold(Key.Tab)),
        ("scoreboard-all", new(MatchPlan.Deathmatch, "Bathhouse") { Bots = 2, Places = 20 }, party => party[0].Hold(Key.Tab)),
        ("pause", _teams, party => party[0].Tap(Key.Escape)),
        ("teams", _teams, LeaveTeam),
        ("spectating", _teams, Spectate),
        ("touch", _teams with { Prepare = host => host.Device.Platform = Platform.Android }, Play),
    ];

    /// <summary>
    /// Fills the screen with the parts that come and go: kill feed, chat, points and hitmarker. The
    /// hitmarker comes last, after the final wait, so that it is as fresh as possible when the
    /// picture is taken.
    /// </summary>
    private static void Play(Party party)
    {
        var (host, main) = (party[0], party[0].Main);
        host.Arm(WeaponIds.Bomb);
        party.Net.Run(1);
        main.killFeed.Append(
            false, 1, true, 1, WeaponIds.Bomb, 0, 0, Teams.Paw, "(AI)Pickle", Teams.Snout, host.Network.Nickname);
        main.killFeed.Append(true, 2, true, 3, WeaponIds.Fall, 0, 0, Teams.Snout, "(AI)Mochi", Teams.Paw, "(AI)Nugget");
        main.chat.PlayerActionMessage("(AI)Mochi\nscored a goal for\nsnout team");
        // Sent by the second client, so it has to cross the network to reach the chat in the
        // picture; the run below gives it time.
        party[1].Main.chat.SendChatMessage("Watch out, here I come!", Qel_ChatBase.ToEveryone);
        main.pointsUI.DisplayPoints(20, PointType.Assist);
        party.Net.Run(0.1);
        main.hud.DisplayHitmarker();
    }

    private static void Hurt(Party party)
    {
        var me = party[0].Me;
        party[0].Arm(WeaponIds.Rifle, 4);
        party.Net.Run(1);
        // The blow comes from a point in the player's own axes, 4 to the side and 3 along, thus 5
        // away, so its direction on the screen doesn't depend on where the player spawned.
        me.vitalsManager.ApplyDamage(
            me, 70, false, Qel_Player.Zombie.id, DeathCauses.ZombieBlow, me.Entity.ToWorld(new Vector3(4, 0, 3)));
        (me.isFire, me.timefire) = (true, 2);
    }

    private static void Blind(Party party)
    {
        party[0].Main.hud.updateFlash();
        // Together with the quarter second in In, the flash is about 1.55 seconds old in the
        // picture.
        party.Net.Run(1.3);
    }

    private static void Chat(Party party)
    {
        // Starts from the play scene, so the longer message joins a chat that already has lines in
        // it.
        Play(party);
        party[1].Host.Syncer.AddFriend(party[0].Network.UserId);
        party[0].Main.chat.SendChatMessage(
            "I will keep the goal, you two run down the left wing and wait for my pass", Qel_ChatBase.ToTeam);
        party.Hold(party[0], 2, Key.C);
        party[0].Type("Chat field", "Good game!");
    }

    private static void LeaveTeam(Party party)
    {
        party.Hold(party[0], 0.3, Key.Escape);
        party[0].Click("Switch team");
        party.Net.Run(1);
    }

    private static void Spectate(Party party)
    {
        // Leaving the team comes first because it brings up the choice that go4 belongs to; the
        // waits let one screen open before the next click.
        LeaveTeam(party);
        party[0].Click(party[0].Main.ts.go4!);
        party.Net.Run(0.5);
        party[0].Click("Next player");
        party.Net.Run(1);
    }
}
