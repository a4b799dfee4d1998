namespace Corvane.Weapons;

/// <summary>The model of a weapon that lies in the world.</summary>
public sealed class Qel_DropRenderer : Component
{
    public AttachmentSlot[] attachmentSlots = [];

    public void SetAttachments(int[] enabledAttachments) =>
        AttachmentSlot.Choose(attachmentSlots, enabledAttachments, null, AttachmentUseCase.Drop, Log);
}
