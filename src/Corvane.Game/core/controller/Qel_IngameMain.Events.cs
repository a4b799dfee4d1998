namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const string FinishIconName = "FlagFinalRace";

    /// <summary>Added to a team's number in the door event for its finish.</summary>
    private const int FinishCode = 2;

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

    [NetworkEvent(Qel_EventIDs.killEvent, Sender.Anyone, Check = nameof(IsToldByVictim))]
    private void OnKill(Table payload) => HandleKill(KillReport.Read(payload)!.Value);

    /// <summary>A kill is told by the victim's owner: the victim itself, or the master for a bot.</summary>
    private static bool IsToldByVictim(Table payload, MessageInfo info) =>
        KillReport.Read(payload) is { Victim: var victim } && victim.IsControlledBy(info);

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

    [NetworkEvent(Qel_EventIDs.hitMarkerEvent, Sender.Anyone, Check = nameof(IsOwnBlast))]
    private void OnHitMarker() => hud.DisplayHitmarker();

    [NetworkEvent(Qel_EventIDs.ProtecthitMarkerEvent, Sender.Anyone, Check = nameof(IsOwnBlast))]
    private void OnProtectedHitMarker() => hud.DisplayHitmarkerSpawnProtected();

    /// <summary>A blast is decided by its owner: the thrower itself, or the master for the map's guns and barrels.</summary>
    private bool IsOwnBlast(MessageInfo info) => info.FromMaster || IsFromHere(info);

    [NetworkEvent(Qel_EventIDs.assistEvent, Sender.Anyone, Check = nameof(IsPayment))]
    private void OnPoints(Table payload) => ReceivePoints(payload.Get(0, 0));

    private bool IsPayment(Table payload, MessageInfo info) =>
        payload.TryGet(0, out int points)
        && Qel_AssistManagerDefault.IsPayment(points, info, toSelf: IsFromHere(info));

    [NetworkEvent(Qel_EventIDs.assistEventPoints, Sender.Anyone, Check = nameof(IsAnnouncement))]
    private void OnPointsAnnounced(Table payload, MessageInfo info)
    {
        if (Network.IsMaster)
        {
            CountPoints(payload, info);
        }
    }

    private static bool IsAnnouncement(Table payload, MessageInfo info) =>
        payload.TryGet(0, out bool _) && payload.TryGet(1, out short _) && payload.TryGet(2, out short points)
        && Qel_AssistManagerDefault.IsAnnouncement(points);

    /// <summary>Goals are the master's to tell, since the ball is its.</summary>
    [NetworkEvent(Qel_EventIDs.EventPointsGoal, Sender.Master, Check = nameof(NamesTeam))]
    private void OnGoal(Table payload) => CountGoal(payload.Get(0, (byte)0));

    private static bool NamesTeam(Table payload, MessageInfo info) => payload.TryGet(0, out byte team) && Teams.IsTeam(team);

    [NetworkEvent(Qel_EventIDs.EventPointsDoor, Sender.Anyone, Check = nameof(IsDoorOrFinish))]
    private void OnDoor(Table payload, MessageInfo info) => CountDoor(payload.Get(0, (byte)0), info);

    /// <summary>
    /// A finish is the master's to tell, since the finish flag is its; a door is told by whoever unlocked it, once for each door
    /// that it unlocked for that team.
    /// </summary>
    private bool IsDoorOrFinish(Table payload, MessageInfo info) => payload.TryGet(0, out byte value)
        && (Teams.IsTeam(value - FinishCode) ? info.FromMaster : Teams.IsTeam(value) && UnpaidDoor(value, info) is not null);

    private Qel_Door? UnpaidDoor(int team, MessageInfo info) =>
        Scene.FindAll<Qel_Door>().FirstOrDefault(door => door.IsUnpaidUnlockBy(info.SenderNumber, team));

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
    private void CountDoor(int value, MessageInfo info)
    {
        UnpaidDoor(value, info)?.MarkPaid();
        CountGoal(value);
        if (Teams.IsTeam(value - FinishCode))
        {
            Scene.Find(FinishIconName)?.Get<Image>()?.Color = gameInformation.LookOf(value - FinishCode).teamColor;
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
