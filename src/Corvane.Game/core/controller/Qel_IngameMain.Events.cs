namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const string FinishIconName = "FlagFinalRace";

    /// <summary>Gives a participant points: experience, a pop-up and score.</summary>
    public void AwardPoints(Participant participant, int points) =>
        Network.Raise(Qel_EventIDs.assistEvent, participant, new Table { [0] = points });

    /// <summary>Tells everybody of a hitter's points, for the master to add to its team's.</summary>
    public void AnnouncePoints(Qel_Player hitter, int points) => Network.Raise(
        Qel_EventIDs.assistEventPoints, To.All, new Table { [0] = hitter.isBot, [1] = (short)hitter.id, [2] = (short)points });

    /// <summary>Flashes a human shooter's hit marker, wherever that player is.</summary>
    public void SendHitMarker(Qel_Player shooter, bool victimIsProtected = false)
    {
        if (!shooter.isBot)
        {
            var code = victimIsProtected ? Qel_EventIDs.ProtecthitMarkerEvent : Qel_EventIDs.hitMarkerEvent;
            Network.Raise(code, To.Participant(shooter.id), reliable: false);
        }
    }

    public void ShowHitMarker(bool victimIsProtected)
    {
        if (victimIsProtected)
        {
            hud.DisplayHitmarkerSpawnProtected();
        }
        else
        {
            hud.DisplayHitmarker();
        }
    }

    [NetworkEvent(Qel_EventIDs.killEvent, Sender.Anyone)]
    private void OnKill(Table payload)
    {
        if (KillReport.Read(payload) is { } kill)
        {
            HandleKill(kill);
        }
    }

    [NetworkEvent(Qel_EventIDs.startVote, Sender.Anyone)]
    private void OnVoteAsked(Table payload, MessageInfo info)
    {
        if (Network.IsMaster && info.Sender is { } starter)
        {
            CreateVote(payload, starter);
        }
    }

    [NetworkEvent(Qel_EventIDs.playerJoinedTeam, Sender.Anyone)]
    private void OnPlayerJoinedTeam()
    {
        if (BotFillUp is var (roster, rule))
        {
            rule.PlayerJoinedTeam(roster);
        }
    }

    [NetworkEvent(Qel_EventIDs.hitMarkerEvent, Sender.Anyone)]
    private void OnHitMarker() => hud.DisplayHitmarker();

    [NetworkEvent(Qel_EventIDs.ProtecthitMarkerEvent, Sender.Anyone)]
    private void OnProtectedHitMarker() => hud.DisplayHitmarkerSpawnProtected();

    [NetworkEvent(Qel_EventIDs.assistEvent, Sender.Anyone)]
    private void OnPoints(Table payload)
    {
        if (payload.TryGet(0, out int points))
        {
            ReceivePoints(points);
        }
    }

    [NetworkEvent(Qel_EventIDs.assistEventPoints, Sender.Anyone)]
    private void OnPointsAnnounced(Table payload, MessageInfo info)
    {
        if (Network.IsMaster)
        {
            CountPoints(payload, info);
        }
    }

    [NetworkEvent(Qel_EventIDs.EventPointsGoal, Sender.Anyone)]
    private void OnGoal(Table payload)
    {
        if (payload.TryGet(0, out byte team))
        {
            CountGoal(team);
        }
    }

    [NetworkEvent(Qel_EventIDs.EventPointsDoor, Sender.Anyone)]
    private void OnDoor(Table payload)
    {
        if (payload.TryGet(0, out byte door))
        {
            CountDoor(door);
        }
    }

    private void ReceivePoints(int points)
    {
        AddExperience(points);
        pointsUI.DisplayPoints(points, PointType.Assist);
        Network.AddToScore(points);
        gameInformation.statistics?.OnAssist(this);
    }

    private void CountPoints(Table payload, MessageInfo info)
    {
        if (payload.TryGet(0, out bool isBot) && payload.TryGet(1, out short id) && payload.TryGet(2, out short points))
        {
            // Only the master's roster counts, so it credits here what a bot scored on somebody else's machine.
            if (isBot && !info.FromMaster)
            {
                FindBot(id)?.assists += points;
            }

            currentPvPGameModeBehaviour?.PlayerPoints(this, isBot, id, points);
        }
    }

    private void CountGoal(int value)
    {
        if (Network.IsMaster)
        {
            currentPvPGameModeBehaviour?.TeamGoal(this, value);
        }
    }

    /// <param name="value">The team that opened a door, or 2 more for the team that reached the finish.</param>
    private void CountDoor(int value)
    {
        CountGoal(value);
        if (Teams.IsTeam(value - 2))
        {
            Scene.Find(FinishIconName)?.Get<Image>()?.Color = gameInformation.LookOf(value - 2).teamColor;
        }
    }

    [NetworkEvent(Qel_EventIDs.resetRequest, Sender.Master)]
    private void ResetForMatchStart()
    {
        Network.SetOwnProperties(new Table
        {
            [PlayerKeys.Assists] = 0,
            [PlayerKeys.Ping] = Network.Ping,
            [PlayerKeys.Vote] = ParticipantProperties.NoVote,
        });
        if (myPlayer.Exists())
        {
            myPlayer.forceReset = true;
        }
    }

    [NetworkEvent(Qel_EventIDs.spawnSceneObject, Sender.Master)]
    private void CreateRoomObject(Table payload)
    {
        Log.Debug("checkkk");
        if (Network.IsMaster && Host.Game.FindTemplate(payload.Get(0, "")) is { } template
            && payload.TryGet(1, out Vector3 position) && payload.TryGet(2, out Quaternion rotation))
        {
            Network.CreateForRoom(template, position, rotation, payload.Get<object?[]>(4, []));
        }
    }

    [NetworkEvent(Qel_EventIDs.respawnEvent, Sender.Master)]
    private void RespawnAll()
    {
        Log.Debug("checkkkk");
        if (Network.IsMaster && currentBotManager.Exists())
        {
            currentBotManager.KillAllBots();
        }

        if (myPlayer.Exists())
        {
            Network.Remove(myPlayer.Entity);
        }

        Run(SpawnOnceRemoved());
    }

    /// <summary>The old entity gives the camera and the HUD back when it goes, so the new one must come after it.</summary>
    private IEnumerator<Wait> SpawnOnceRemoved()
    {
        yield return Wait.Frame;
        Spawn();
    }
}
