namespace Corvane.Weapons;

/// <summary>An attachment that its carrier switches on and off. Of its two copies, only the one in view shines.</summary>
public abstract class LampAttachment : Qel_AttachmentBehaviour
{
    protected Qel_PlayerBehaviour? myPlayer;
    private AttachmentUseCase _use = AttachmentUseCase.Drop;

    protected bool IsInView => myPlayer is not { isController: true } pb
        || (_use == AttachmentUseCase.ThirdPerson) == (pb.looking.GetPerspective(pb) == Perspective.ThirdPerson);

    public override bool RequiresSyncing() => true;

    public override void Selected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) => (myPlayer, _use, Enabled) = (pb, use, true);

    public override void Unselected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) => SetVisibility(false);

    public override void SetVisibility(bool visible)
    {
        Enabled = visible;
        Shine(visible && IsInView);
    }

    protected override void OnLateFrame() => Shine(IsInView);

    /// <summary>Shows the lamp if it is switched on and may be shown.</summary>
    protected abstract void Shine(bool mayShow);
}
