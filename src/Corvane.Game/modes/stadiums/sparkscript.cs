namespace Corvane;

/// <summary>
/// The electric stadium. Three switches open a jail; the platform in it calls down a weapon; taking that resets it all.
/// </summary>
public sealed partial class sparkscript : SharedSceneState
{
    private const int AllOn = 3;

    /// <summary>The three switches, and the collider by which each is used.</summary>
    public required dynamicScript[] dynamicactive;
    public required Collider[] interruptorBox;
    public required dynamicScript dynamicPlatform;
    public required Collider colliderPlatform;

    /// <summary>The bars, which sink along their local z, and what blocks the way while they stand.</summary>
    public required Entity jailTransform;
    public required Collider jailBox;
    public required Entity realiconClose;
    public required Entity realiconOpen;
    public SoundClip? doorOpeningSound;

    /// <summary>As the master sees them: each switch, and then whether all are on.</summary>
    private readonly byte[] interruptors = new byte[AllOn + 1];
    private bool setSoundJail;

    protected override object?[] WholeState => [.. interruptors.Cast<object>()];

    [RemoteCall(Sender.Master)]
    public void ChangeStateAllStates(byte first, byte second, byte third, byte platform) =>
        (interruptors[0], interruptors[1], interruptors[2], interruptors[AllOn]) = (first, second, third, platform);

    [RemoteCall(Sender.Master)]
    public void SetReset()
    {
        Array.ForEach(dynamicactive, lever => lever.SetDynamic = 0);
        Array.Clear(interruptors);
        (dynamicPlatform.SetDynamic, delayTime1, timecheckgun) = (0, null, null);
        setSoundJail = setWeapon2 = false;
    }

    protected override void Exchange(ViewStream stream)
    {
        foreach (ref var state in interruptors.AsSpan())
        {
            stream.Exchange(ref state);
        }
    }

    protected override void OnFrame()
    {
        for (var index = 0; index < AllOn; index++)
        {
            interruptors[index] = Network.IsMaster ? (byte)dynamicactive[index].SetDynamic : interruptors[index];
            interruptorBox[index].Enabled = interruptors[index] == 0;
        }

        if (Network.IsMaster)
        {
            interruptors[AllOn] = (byte)DigitWord.Digit(interruptors is [1, 1, 1, _]);
        }

        WorkJail(isUnlocked: interruptors[AllOn] == 1, isPressed: dynamicPlatform.SetDynamic == 1);
        WorkReward();
    }

    private void WorkJail(bool isUnlocked, bool isPressed)
    {
        if (isUnlocked && !setSoundJail && main.joingameInit)
        {
            Host.Sounds.RandomSoundEffectSpecials(doorOpeningSound, Entity.Position, pitch1f: true);
        }

        setSoundJail |= isUnlocked;
        colliderPlatform.Enabled = isUnlocked && !isPressed;
        realiconOpen.Active = isUnlocked || isPressed;
        jailBox.Enabled = realiconClose.Active = !realiconOpen.Active;
        jailTransform.LocalZ = Maths.MoveTowards(jailTransform.LocalZ, jailBox.Enabled ? 0.4f : -3, 0.5f * Time.Delta);
    }
}
