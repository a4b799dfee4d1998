namespace Corvane;

/// <summary>The states of a scene's props.</summary>
public sealed class dynamicsobjectssync : StateList
{
    /// <summary>A prop that has been removed stays in the list, and its state is still read.</summary>
    public required dynamicScript[] DynamicObject;

    /// <summary>When set, the states also travel in the stream.</summary>
    public bool disableNetwork;

    protected override int Count => DynamicObject.Length;

    /// <summary>A cannon has been fired.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsCannon))]
    public void ChangeProgress(byte number) => DynamicObject[number].progress = 0.5f;

    /// <summary>A hit set an explosive prop off; hits are believed from any shooter.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsExplosion))]
    public void ChangeStateExplosive(int number, int state, bool shotBot, int shotId)
    {
        if (View.IsMine && DynamicObject[number] is var prop && prop.Exists())
        {
            (prop.SetDynamic, prop.IsMine, prop.destroyedBy) = (state, true, new Qel_Player(shotBot, shotId));
        }
    }

    private bool IsCannon(byte number, MessageInfo info) => IsOneOf(number) && DynamicObject[number].GunObjScript;

    private bool IsExplosion(int number, int state, bool shotBot, int shotId, MessageInfo info) =>
        IsOneOf(number) && DynamicObject[number].ExplosiveScript && state == 1;

    protected override ref int StateOf(int number) => ref DynamicObject[number].SetDynamic;

    protected override void OnChanged() => SendStateAll();

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (number, prop) in DynamicObject.Index())
        {
            prop.Number = number;
        }
    }

    protected override void Exchange(ViewStream stream)
    {
        if (disableNetwork)
        {
            base.Exchange(stream);
        }
    }
}
