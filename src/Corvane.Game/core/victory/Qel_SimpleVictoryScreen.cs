/*
 * Shows how a round ended, on one of two parts of a panel: a single winner's name, or one entry
 * per team. The Display methods word the result from the local player's side and pass it to
 * ShowSingleWinner or ShowTeams, which fill their part and have Open reveal it. Only a team
 * victory reported with scores sets off the celebration. The flags set on the scoreboard along the
 * way are not reset by CloseUI.
 */
namespace Corvane;

public sealed class Qel_SimpleVictoryScreen : Qel_VictoryScreenUI
{
    /// <summary>Metres ahead of the overview camera at which the celebration goes off.</summary>
    private const float CelebrationDistance = 10;

    private static readonly Phrase _victory = new("Victory!", "La victoire!", "Vittoria!", "Sieg!", "¡Victoria!", "Vitória!");
    private static readonly Phrase _defeat = new("Defeat!", "Défaite!", "Sconfitta!", "Verlust!", "¡Derrota!", "Derrota!");
    private static readonly Phrase _draw = new("Tie!", "Match Nul!", "Pareggio!", "Unentschieden!", "¡Iguales!", "Igual!");

    public required Entity root;

    // The part for a single winner.
    public required Entity pwRoot;
    public required Label pwVictoryLoose;
    public required Label pwName;

    // The part for teams. An entry holds an image and a text.
    public required Entity teamWinRoot;
    public required Label teamWinVictoryLoose;
    public required Entity teamWinTeamGo;
    public required Template teamWinTeamTemplate;

    /// <summary>Has four children: one for the middle, and three that are scattered around it.</summary>
    public required Entity VictoryEffect;

    public override void DisplayPlayerWinner(Participant winner) => ShowSingleWinner(winner.Nickname, winner.IsLocal);

    public override void DisplayBotWinner(Qel_Bot winner) => ShowSingleWinner(winner.name, isLocal: false);

    public override void DisplayTeamWinner(int winner) => ShowTeams(ResultFor(winner), scores: null);

    public override void DisplayTeamWinnerWithScores(int winner, int[] scores)
    {
        if (ResultFor(winner) == _victory)
        {
            Celebrate();
        }

        // A player without a team has neither won nor lost, and gets none of the three results as
        // a heading; the entries and scores still appear.
        ShowTeams(main.assignedTeamID < 0 ? "" : ResultFor(winner), scores);
    }

    public override void CloseUI() => root.Active = false;

    /// <summary>
    /// The draw must be tested first, since a player without a team can hold a negative id too:
    /// winner -1 and team -1 is a tie, not a victory. With winner 1, team 1 reads victory and team
    /// 0 defeat.
    /// </summary>
    private Phrase ResultFor(int winner) => winner < 0 ? _draw : winner == main.assignedTeamID ? _victory : _defeat;

    private void ShowSingleWinner(string name, bool isLocal)
    {
        pwVictoryLoose.Text = (isLocal ? _victory : _defeat).For(Device);
        pwName.Text = RichText.Literal(name);
        main.scoreboard.finalscoreboard = true;
        Open(pwRoot);
    }

    /// <summary>
    /// Scores are looked up by team id, so the array needs entries 0 and 1; null hides the score
    /// labels.
    /// </summary>
    private void ShowTeams(Phrase result, int[]? scores)
    {
        teamWinVictoryLoose.Text = result.For(Device);
        // Entries of an earlier result would otherwise stand beside the new ones.
        teamWinTeamGo.RemoveChildren();
        for (var team = Teams.Snout; team <= Teams.Paw; team++)
        {
            var entry = Scene.Create(teamWinTeamTemplate, teamWinTeamGo);
            var look = main.gameInformation.LookOf(team);
            if (entry.GetInChildren<Image>() is { } image)
            {
                (image.Picture, image.Color) = (look.teamImage, look.teamColor);
            }

            if (entry.GetInChildren<Label>() is { } score)
            {
                (score.Text, score.Entity.Active) = ($"{scores?[team]}", scores is not null);
            }
        }

        Open(teamWinRoot);
    }

    /// <summary>
    /// Expects pwRoot or teamWinRoot; the part that was not passed is hidden, so the two never show
    /// together.
    /// </summary>
    private void Open(Entity part)
    {
        (pwRoot.Active, teamWinRoot.Active, root.Active) = (part == pwRoot, part == teamWinRoot, true);
        main.scoreboard.finalGameON = true;
    }

    private void Celebrate()
    {
        // Without an overview camera the effect is placed at the active one.
        var post = main.spawnCameraPosition ?? main.activeCameraTransform;
        // Detached, the effect keeps its place in the world and no longer depends on whether a
        // parent is active.
        VictoryEffect.SetParent(null);
        VictoryEffect.SetPose(post.Position, post.Rotation);
        // The effect has taken the camera's pose, so local offsets are relative to the view and
        // forward lies straight ahead.
        VictoryEffect.Children[0].LocalPosition = Vector3.Forward * CelebrationDistance;
        // One burst falls to the left, the next to the right, and the last anywhere across the
        // width.
        VictoryEffect.Children[1].LocalPosition = Scatter(-5, -2);
        VictoryEffect.Children[2].LocalPosition = Scatter(2, 5);
        VictoryEffect.Children[3].LocalPosition = Scatter(-5, 5);
        VictoryEffect.Active = true;
        Host.Sounds.RandomSoundEffect(main.wingamesound, main.Entity.Position, playersound: true);
    }

    /// <summary>
    /// Picks a sideways offset between the two bounds and a height within 2 of the centre; the
    /// depth is the same for all bursts.
    /// </summary>
    private Vector3 Scatter(float left, float right) =>
        new(Random.Between(left, right), Random.Between(-2f, 2f), CelebrationDistance);
}
