namespace Corvane.Weapons;

/// <summary>
/// A throwable in an animal's hand. On the owner's copy nothing shows in the first second of a life, nor before a draw.
/// </summary>
public sealed class Qel_ThirdPersonGrenadeRenderer : HeldModel
{
    /// <summary>Where the left hand reaches for the pin.</summary>
    public Entity? leftHandIKPullpin;

    protected override bool MayShow()
    {
        if (pb is { View.IsMine: true, firsttimegrenade: false } player)
        {
            CallLater(onesecond, () => player.firsttimegrenade = true);
        }

        return pb is not { View.IsMine: true } || pb is { firsttimegrenade: true, firsttimegrenade2: true };
    }

    protected override void Grip(Qel_ThirdPersonModernIKRelay hands, bool holds)
    {
        base.Grip(hands, holds);
        hands.leftHandPullpin = holds ? leftHandIKPullpin : null;
    }

    protected override void OnLateFrame() => childTransform.Active &= pb is not { isBeingSpectated: true, IsSnapping: true };
}
