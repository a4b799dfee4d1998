namespace Corvane;

/// <summary>What every team panel shows: the clock with its last seconds, and both teams' points and emblems.</summary>
public sealed record TeamPanelParts
{
    /// <summary>Holds the clock, and the points and emblems too where they share its plate.</summary>
    public required Entity timer { get; init; }
    public required Label timerMinutes { get; init; }
    public required Label timerSeconds { get; init; }
    public required Label timerCountdown { get; init; }

    public required Entity pointsGo { get; init; }
    public required Template pointsTemplate { get; init; }
    public required Image SnoutTeam { get; init; }
    public required Image PawTeam { get; init; }

    public SoundClip? soundCountDown { get; init; }
    public SoundClip? BeginSound { get; init; }
}

/// <summary>The panel of a mode with two sides: the clock, its last ten seconds, and both teams' points.</summary>
public abstract class TeamPanel : Qel_GameModeHUDBase
{
    protected const int CountdownSeconds = 10;

    public required TeamPanelParts parts;
    public readonly List<Label> pointsActive = [];

    private int?[] _points = [];
    private int? _seconds;
    private int? checkCount;
    private bool playBeginSound;
    private float _createdAt;

    public Entity timer => parts.timer;

    private Label timerCountdown => parts.timerCountdown;

    public override void HUDInitialize(Qel_IngameMain main) => _createdAt = Time.Now;

    public override void HUDUpdate(Qel_IngameMain main)
    {
        HUDUpdateTimer(main);
        if (timer.Active && main.currentGameModeRuntimeData is TeamScore score)
        {
            ShowPoints(main.gameInformation, score.teamPoints);
        }
    }

    public override void HUDUpdateTimer(Qel_IngameMain main)
    {
        playBeginSound &= timer.Active;
        timer.Active = IsActive(main);
        var seconds = RestSeconds(main);
        if (Changes(ref _seconds, seconds))
        {
            (parts.timerMinutes.Text, parts.timerSeconds.Text) = ($"{seconds / 60:00}", $"{seconds % 60:00}");
        }

        var counts = timer.Active && seconds is >= 1 and <= CountdownSeconds && main.joingameInit && !main.IsRoundOver;
        if (counts)
        {
            CountDown(seconds, main.gameModeStage);
        }

        // The big numbers would stand behind a menu in the middle of the screen; the clock and the ticks go on.
        timerCountdown.Entity.Active = counts && !main.IsMenuUp;
    }

    /// <summary>Slow work is done in every other stretch of so many seconds, and not before <paramref name="first"/>.</summary>
    protected bool IsInWindow(float length, float first) =>
        Time.Now - _createdAt - first is >= 0 and var age && age % (2 * length) < length;

    private void CountDown(int seconds, Stage stage)
    {
        if (Changes(ref checkCount, seconds))
        {
            timerCountdown.Text = $"{seconds}";
            Host.Sounds.RandomSoundEffect(parts.soundCountDown, Vector3.Zero, playersound: true);
        }

        if (seconds == 1 && !playBeginSound && stage == Stage.PreGame)
        {
            playBeginSound = true;
            Host.Sounds.RandomSoundEffect(parts.BeginSound, Vector3.Zero, playersound: true);
        }
    }

    private void ShowPoints(Qel_GameInformation game, int[] teamPoints)
    {
        while (pointsActive.Count < teamPoints.Length)
        {
            pointsActive.Add(Scene.Create(parts.pointsTemplate, parts.pointsGo).GetInChildren<Label>()!);
            _points = new int?[teamPoints.Length];
        }

        for (var team = 0; team < teamPoints.Length; team++)
        {
            if (Changes(ref _points[team], teamPoints[team]))
            {
                pointsActive[team].Text = $"{teamPoints[team]}";
                var emblem = team == Teams.Snout ? parts.SnoutTeam : parts.PawTeam;
                pointsActive[team].Color = emblem.Color = game.LookOf(team).teamColor;
            }
        }
    }
}
