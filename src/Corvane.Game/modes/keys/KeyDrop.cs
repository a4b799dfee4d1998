namespace Corvane;

/// <summary>A key that lies in the world. It follows a small body of its own, which each participant simulates.</summary>
public sealed class KeyDrop : NetworkMatchComponent
{
    private const float FollowInterval = 0.1f;

    public string keyName = "";

    /// <summary>The trigger by which it is picked up.</summary>
    public required SphereCollider collidersphere;
    public required Entity renderRoot;
    public required Entity keyrender;
    public required RigidBody Cuberigid;

    /// <summary>The model in each colour, in the order of the keys' numbers.</summary>
    public required Entity[] models;

    private float timeactive;
    private float timeactive2;

    /// <summary>On the taker's machine, ahead of the master's word.</summary>
    public void disableKey() => collidersphere.Enabled = renderRoot.Active = false;

    /// <summary>On the master, the taker carries it from now on; a taker elsewhere has already put it in its hand.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(MayBeTakenBy))]
    public void PickedUp(MessageInfo info)
    {
        if (View.IsMine && !Entity.IsBeingRemoved)
        {
            if (!main.IsFromHere(info))
            {
                main.PlayerOf(info)?.myKey = keyName;
            }

            Network.Remove(Entity);
        }
    }

    /// <summary>Only a player who stands at the key and carries none takes it; a swap has put the other key down first.</summary>
    private bool MayBeTakenBy(MessageInfo info) =>
        main.IsFromHere(info) || main.PlayerOf(info) is { CarriesKey: false } taker
            && Qel_IngameMain.IsWithinReach(taker.Entity.Position, Entity.Position);

    protected override void OnCreated()
    {
        Cuberigid.Entity.SetParent(null);
        if (Entity.CreationData is [byte number and >= 1 and <= CarriedKeys.Count])
        {
            keyName = CarriedKeys.NameOf(number);
            Array.ForEach(models, model => model.Active = model == models[number - 1]);
        }
        else
        {
            Log.Warning("key no name is null");
        }

        if (main is { joingameInit: true, gameModeStage: Stage.Playing }
            && (!Network.IsMaster || Time.Now > main.timetotrueDropKeySound))
        {
            Host.Sounds.RandomSoundEffect(main.DropKeySound, Entity.Position, playersound: false);
        }

        main.setBubblesFix(Entity.Position);
    }

    protected override void OnFrame()
    {
        if (Time.Every(FollowInterval, ref timeactive))
        {
            Entity.Position = Cuberigid.Position;
        }

        if (Cuberigid.Position.Y <= main.mapDeathThreshold && Scene.Find(KeyNames.TeleportPointOf(keyName)) is { } home)
        {
            main.setBubblesFix(Entity.Position);
            (Cuberigid.Velocity, Cuberigid.Position) = (Vector3.Zero, home.Position);
            main.setBubblesFix(home.Position);
        }
    }

    protected override void OnLateFrame() => PickupSpin.Step(keyrender, Time, ref timeactive2);

    protected override void OnRemoved()
    {
        Cuberigid.Entity.Remove();
        if (InMatch && !main.IsRoundOver)
        {
            main.setBubblesFix(Entity.Position);
        }
    }
}
