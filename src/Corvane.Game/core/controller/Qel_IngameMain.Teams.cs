/*
 * Handles the local player's choice of team, from the selection screen to the spawn. JoinTeam asks
 * the mode for permission and InternalJoinTeam publishes the team, tells the panels and then opens
 * the loadout menu or spawns. ChangeTeam starts a cooldown and leads back to the selection. The
 * team is held both in assignedTeamID and in the participant's network properties, and
 * ReassertTeam keeps the second in line with the first.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const float TeamChangeCooldown = 30;

    public required Qel_IngameMenuTeamSelection ts;
    public Entity? SnoutTeamButton;
    public Entity? PawTeamButton;
    public int assignedTeamID = Teams.None;

    /// <summary>A team has been chosen in this scene.</summary>
    public bool selectedTeam;

    /// <summary>Seconds until the team may be changed again; negative when it may.</summary>
    public float timeChangeTeam = Timers.Never;
    public bool canselectSpectate;

    /// <summary>How many teams can be joined; none outside a versus match.</summary>
    public int TeamCount => Math.Min(currentPvPGameModeBehaviour?.maximumAmountOfTeams ?? 0, gameInformation.allPvpTeams.Length);

    private int _lastJoinedTeam;
    private Routine? _restoringLabels;

    /// <summary>
    /// True without a spawn system, and once its countdown has reached zero.
    /// </summary>
    private bool IsRespawnDue => autoSpawnSystem is not { timeremaining: > 0 };

    /// <param name="force">When that team is full, try the other.</param>
    public void JoinTeam(int teamID, bool force)
    {
        if (!Network.InRoom || myPlayer.Exists() || currentPvPGameModeBehaviour is not { } mode)
        {
            return;
        }

        // With two teams, 5 becomes 1 and -3 becomes 0. Clamp throws when its upper bound is below
        // its lower, so a versus mode needs at least one team.
        var team = Math.Clamp(teamID, 0, TeamCount - 1);
        if (!mode.CanJoinTeam(this, Network.Local, team))
        {
            if (force)
            {
                // Passing false ends the search after one more try. If both teams are full, both
                // buttons get the label.
                JoinTeam(Teams.Other(team), force: false);
            }

            ShowTeamIsFull(team);
            return;
        }

        // Read before the flag is set, as ReassertTeam never ends and must be started only once.
        var isFirstJoin = !selectedTeam;
        selectedTeam = true;
        InternalJoinTeam(team);
        chat.PauseMenuOpened();
        if (isFirstJoin)
        {
            Run(ReassertTeam());
            DisplayMessage(Teams.NameOf(team).For(Device));
            isPauseMenuOpen = false;
            if (MatchPhrases.GoalOf(mode.gameModeName) is { } goal)
            {
                DisplayMessage(goal.For(Device));
            }
        }
    }

    /// <summary>For a spectator: leaves any team, unless one was chosen in this scene.</summary>
    public void NoTeam()
    {
        if (!selectedTeam)
        {
            InternalJoinTeam(Teams.None);
        }
    }

    public void NoTeamSleep() => InternalJoinTeam(Teams.None);

    /// <summary>Puts the local player to sleep and goes back to team selection.</summary>
    public void ChangeTeam()
    {
        // The same countdown also keeps OpenLoadoutMenu shut until it drops below zero.
        if (timeChangeTeam >= 0)
        {
            return;
        }

        timeChangeTeam = TeamChangeCooldown;
        if (myPlayer.Exists())
        {
            myPlayer.Sleep();
            ShowScreenRoot(MatchScreens.Pause, false);
            // JoinTeam does nothing while myPlayer exists, so the selection comes back only after
            // the player has been put to sleep.
            CallLater(0.5f, ReopenTeamSelection);
        }
        else if (IsRespawnDue)
        {
            ReopenTeamSelection();
        }
    }

    public void OpenLoadoutMenu()
    {
        if (timeChangeTeam < 0 && !IsShowingResult)
        {
            loadoutMenu?.Open();
        }
    }

    private void InternalJoinTeam(int team)
    {
        Network.SetOwnProperty(PlayerKeys.Team, team);
        // Leaving for no team is not remembered, so going from a team to none and back to it keeps
        // the assists; only a different team clears them, and only when there is a score.
        if (team != Teams.None && team != _lastJoinedTeam)
        {
            _lastJoinedTeam = team;
            if (Network.Local.Score > 0)
            {
                Network.SetOwnProperty(PlayerKeys.Assists, 0);
            }
        }

        // Must be set before Spawn, which reads it and creates nothing for a negative team.
        assignedTeamID = team;
        Network.Raise(Qel_EventIDs.playerJoinedTeam, To.All);
        loadoutMenu?.TeamChanged(team);
        minimap?.LocalPlayerSwitchedTeams(this);
        pauseMenuState = PauseMenuState.main;
        scoreboard.Enable();
        if (ts.afterSelection == AfterTeamSelection.Loadout)
        {
            isPauseMenuOpen = true;
            OpenLoadoutMenu();
        }
        else
        {
            Spawn();
        }

        if (team != Teams.None)
        {
            loadoutMenu?.PlayerModelSelectTeam2(team);
        }
    }

    private void ReopenTeamSelection()
    {
        ShowTeamSelection();
        // Spectating becomes a choice the first time the selection is reopened; Setup runs again
        // so that the screen takes up the new flag.
        if (!canselectSpectate)
        {
            canselectSpectate = ts.canselectspectate = true;
            ts.Setup();
        }
    }

    private IEnumerator<Wait> ReassertTeam()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            // Every two seconds a published team that differs, for instance after ResetStats, is
            // overwritten with the assigned one, except during loading.
            if (Network.Local.Team != assignedTeamID && !Host.Syncer.isLoading)
            {
                Network.SetOwnProperty(PlayerKeys.Team, assignedTeamID);
            }
        }
    }

    private void ShowTeamIsFull(int team)
    {
        // A running timer is not restarted: a second refusal two seconds after the first shows its
        // label for just one second.
        if (_restoringLabels is not { IsRunning: true })
        {
            _restoringLabels = Run(RestoreTeamLabels());
        }

        LabelTeamButton(team, MatchPhrases.Full);
    }

    private IEnumerator<Wait> RestoreTeamLabels()
    {
        yield return Wait.Seconds(3);
        // Both buttons are restored, since a forced join may have marked either or both.
        LabelTeamButton(Teams.Snout, Teams.SnoutName);
        LabelTeamButton(Teams.Paw, Teams.PawName);
    }

    /// <summary>
    /// Any team but Snout goes to the Paw button; a missing button or label is passed over.
    /// </summary>
    private void LabelTeamButton(int team, Phrase text) =>
        (team == Teams.Snout ? SnoutTeamButton : PawTeamButton)?.GetInChildren<Label>()?.Text = text.For(Device);
}
