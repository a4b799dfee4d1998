namespace Corvane;

/// <summary>
/// A door, lift, platform, window, switch, cannon or explosive prop. All that it shows follows from one digit of state, which
/// the scene's <see cref="dynamicsobjectssync"/> carries to everybody.
/// </summary>
public sealed partial class dynamicScript : TwoWayProp, IQelDamageable
{
    private const float SilentSeconds = 3;

    // Its kind. A window that is special is a stadium's switch.
    public bool DoorScript;
    public bool WindowScript;
    public bool SpecialforWindowScript;
    public bool ExplosiveScript;
    public bool GunObjScript;

    public int SetDynamic;

    /// <summary>Its index in the state list.</summary>
    public int Number;

    /// <summary>Shown in state 1, and in the other states.</summary>
    public Entity[] activeOn = [];
    public Entity[] activeOff = [];

    /// <summary>A window's intact and broken look.</summary>
    public Entity? objectnormal;
    public Entity? objectSetDynamic;

    /// <summary>It carries its riders sideways, not up and down.</summary>
    public bool PlatformObj;

    /// <summary>The trigger in which players ride it.</summary>
    public Entity? ElevatorTransform;

    /// <summary>Runs while it moves.</summary>
    public SoundSource? elevatorSound;
    public SoundClip? dingsound;

    // Either says that it is meant to have no trigger for riders.
    public bool dummyObj;
    public bool realDoor;

    private dynamicsobjectssync? dynamicCenter;
    private float settimetosound;

    /// <summary>A platform is between its ends.</summary>
    public bool moving => PlatformObj && !IsAtRest;

    protected override bool HasJoined => base.HasJoined && dynamicCenter is { playNetwork: true };

    private bool IsSwitch => WindowScript && SpecialforWindowScript;

    private bool IsOn => SetDynamic == 1;

    public override bool CanInteract(Qel_PlayerBehaviour who) => DoorScript || IsSwitch || (GunObjScript && !automaticGun);

    public override void Interact(Qel_PlayerBehaviour who, bool isBot, int id)
    {
        if (DoorScript && IsAtRest)
        {
            Flip();
        }
        else if (GunObjScript && IsAtRest)
        {
            FireFor(who);
        }
        else if (IsSwitch && (mayascriptObj is { changingWater: false } || (sparkscriptObj is not null && !IsOn)))
        {
            Flip();
        }
    }

    /// <summary>Breaks a window.</summary>
    public void ChangeStateLocal()
    {
        if (WindowScript && !SpecialforWindowScript)
        {
            Change(1);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        dynamicCenter = Scene.Find<dynamicsobjectssync>();
        settimetosound = Time.Now + SilentSeconds;
        if (ElevatorTransform is null && typeOfDoor != DoorType.GunObj && !dummyObj && !realDoor && !WindowScript)
        {
            Log.Error($"need set {Entity.Name}");
        }
    }

    protected override void OnFrame()
    {
        if (IsSwitch)
        {
            WorkSwitch();
        }
        else if (WindowScript)
        {
            objectSetDynamic.SetActiveOptimized(IsOn);
            objectnormal.SetActiveOptimized(!IsOn);
        }
        else if (DoorScript)
        {
            WorkDoor();
        }
        else if (ExplosiveScript)
        {
            WorkExplosive();
        }

        if (GunObjScript)
        {
            WorkCannon();
        }
    }

    protected override void PlaySound(SoundClip? clip)
    {
        if (Time.Now > settimetosound)
        {
            base.PlaySound(clip);
        }
    }

    private static void Show(Entity[] parts, bool shown)
    {
        foreach (var part in parts)
        {
            part.Active = shown;
        }
    }

    private void Flip() => Change(IsOn ? 0 : 1);

    private void Change(int state)
    {
        SetDynamic = state;
        dynamicCenter?.View.Call(nameof(dynamicCenter.ChangeState), To.Master, (byte)Number, (byte)state);
    }

    private void WorkDoor()
    {
        ShowPrompt(IsOn);
        Show(activeOn, IsOn);
        Show(activeOff, !IsOn);
        Travel(IsOn);
        if (elevatorSound is { Enabled: true } && progress >= 1)
        {
            PlaySound(dingsound);
        }

        elevatorSound?.Enabled = !IsAtRest;
    }
}
