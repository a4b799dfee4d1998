namespace Corvane.Weapons;

/// <summary>The root of a weapon in an animal's hand. Its first child is the held object.</summary>
public abstract class HeldModel : Component
{
    /// <summary>Another weapon's model may still clear the hand's goal this long after this one was shown.</summary>
    protected const float onesecond = 1;

    /// <summary>Where the left hand grips, if it does.</summary>
    public Entity? leftHandIK;

    private float? _gripsAgainAt;

    /// <summary>Null in the loadout's preview.</summary>
    public Qel_PlayerBehaviour? pb
    {
        get;
        set => (field, Hands) = (value, value?.thirdPersonPlayerModel.anim.Entity.Get<Qel_ThirdPersonModernIKRelay>());
    }

    public Entity childTransform => Entity.Children[0];

    public bool visible
    {
        get => childTransform.Active;
        set
        {
            childTransform.Active = MayShow() && value;
            _gripsAgainAt = visible ? Time.Now + onesecond : null;
            if (Hands is not null && (visible || pb is { switchweapon: false }))
            {
                Grip(Hands, visible);
            }
        }
    }

    private Qel_ThirdPersonModernIKRelay? Hands { get; set; }

    protected virtual bool MayShow() => true;

    protected virtual void Grip(Qel_ThirdPersonModernIKRelay hands, bool holds) =>
        (hands.leftHandGoal, hands.leftHandPullpin, hands.isShotgunIK) = (holds ? leftHandIK : null, null, false);

    protected override void OnFrame()
    {
        if (Time.Now >= _gripsAgainAt)
        {
            _gripsAgainAt = null;
            if (visible && Hands is not null && !Hands.leftHandGoal.Exists())
            {
                Grip(Hands, holds: true);
            }
        }
    }
}
