namespace Corvane;

/// <summary>A door that anybody opens and closes, or a locked one that opens once, for the key of its colour.</summary>
public sealed class Qel_Door : TwoWayProp, IStreamed
{
    private const float ErrorInterval = 3;

    private static readonly Phrase _youNeed =
        new("you need ", "vous avez besoin ", "hai bisogno ", "du brauchst ", "necesitas ", "você precisa ");

    public SoundClip? doorUnlockSound;
    public SoundClip? doorErrorSound;
    public bool isOpen;
    public bool needKey;
    public string keyName = "";

    /// <summary>Its name in the chat, such as "Blue Door".</summary>
    public string NameDoor = "";

    /// <summary>From 1 to 6: its icon on the escape panel.</summary>
    public int numberDoor;

    private bool unclosable;

    /// <summary>This machine's player or bot used the key, so no stream that was sent before the master heard of it relocks it.</summary>
    private bool unlockedHere;
    private float timeerror = Timers.Never;

    /// <summary>Who unlocked it and for which team, until the point for it is counted.</summary>
    private (int Unlocker, int Team)? _unpaidUnlock;
    private bool _wasUnlocked;

    public override bool CanInteract(Qel_PlayerBehaviour who) => !(unclosable && isOpen);

    public override void Interact(Qel_PlayerBehaviour who, bool isBot, int id)
    {
        if (needKey && who.myKey == keyName)
        {
            (needKey, unlockedHere, who.myKey) = (false, true, CarriedKeys.None);
            View.Call(nameof(UnlockDoor), To.All, (byte)numberDoor, (byte)Teams.Other(who.myTeam));
            main.chat.PlayerAction($"{who.Entity.Name}\n{ChatAction.DoorUnlocked}\n{NameDoor}\n{Teams.ChatKeyOf(who.myTeam)}");
            main.assistManager?.PlayerHit(main, isBot, id, who.myTeam == Teams.Snout ? HitCodes.DoorBySnout : HitCodes.DoorByPaw);
        }
        else if (needKey && Time.Every(ErrorInterval, ref timeerror))
        {
            View.Call(nameof(ErrorKey), To.All);
        }
        else if (!unclosable && IsAtRest)
        {
            isOpen ^= !View.IsMine;
            View.Call(nameof(ChangeState), To.Master);
        }
    }

    [RemoteCall(Sender.Anyone, Check = nameof(IsUsedWithinReach))]
    public void ChangeState() => isOpen ^= View.IsMine && !unclosable;

    /// <summary>The point for unlocking it may be counted, once, for this unlocker and the team that it opened it for.</summary>
    public bool IsUnpaidUnlockBy(int unlocker, int team) => _unpaidUnlock == (unlocker, team);

    public void MarkPaid() => _unpaidUnlock = null;

    /// <summary>Opens it; a repeat changes nothing. On the master the key is used up.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(MayUnlock))]
    public void UnlockDoor(byte numberDoor, byte teamOpenDoor, MessageInfo info)
    {
        // The unlocker's own copy has let go of the key before the call runs there.
        if (unclosable && !_wasUnlocked)
        {
            (_wasUnlocked, _unpaidUnlock) = (true, (info.SenderNumber, Teams.Other(teamOpenDoor)));
        }

        needKey = false;
        if (View.IsMine && !main.IsFromHere(info))
        {
            main.PlayerOf(info)?.myKey = CarriedKeys.None;
        }

        if (isOpen)
        {
            return;
        }

        PlaySound(doorUnlockSound);
        isOpen = View.IsMine;
        if (isOpen && main.currentGameModeRuntimeData is EscapeGameRuntimeData match)
        {
            Array.Find(match.Doors, door => door.numberDoor == numberDoor)?.currentOwnerOpen = teamOpenDoor;
        }
    }

    [RemoteCall(Sender.Anyone, Check = nameof(IsUsedWithinReach))]
    public void ErrorKey() => PlaySound(doorErrorSound);

    private bool IsUsedWithinReach(MessageInfo info) => main.IsWithinReach(info, Entity.Position);

    /// <summary>
    /// Only a player who carries this door's key unlocks it, for the other team's record. The master knows who carries which key;
    /// the others go by what the carriers stream, and the master's stream puts them right.
    /// </summary>
    private bool MayUnlock(byte numberDoor, byte teamOpenDoor, MessageInfo info) =>
        numberDoor == this.numberDoor && Teams.IsTeam(teamOpenDoor)
        && (main.IsFromHere(info)
            || main.PlayersOf(info).Any(player => player.myKey == keyName && Teams.Other(player.myTeam) == teamOpenDoor
                && Qel_IngameMain.IsWithinReach(player.Entity.Position, Entity.Position)));

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (main.gameModeStage == Stage.Playing)
        {
            Span<bool> flags = [isOpen, needKey];
            stream.ExchangeFlags(flags);
            // The master's word relocks a door that another's unlocking, which the master refused, had unlocked here.
            (isOpen, needKey) = (flags[0], flags[1] && !unlockedHere);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        unclosable = needKey;
        interactionText = _youNeed.For(Device) + KeyNames.Of(keyName).For(Device);
    }

    protected override void OnFrame()
    {
        if (!needKey)
        {
            // A new master opens a door whose unlocking the old one never passed on.
            isOpen |= unclosable && View.IsMine;
            ShowPrompt(isOpen);
        }

        Travel(isOpen);
    }
}
