/*
 * Switches a list of visuals on when the attachment is selected and off when it is unselected,
 * both through SetVisibility, which can also be called on its own.
 */
namespace Corvane.Weapons;

/// <summary>Shows an attachment's own pieces.</summary>
public sealed class Qel_AttachmentRenderer : Qel_AttachmentBehaviour
{
    public required Visual?[] renderersToActivate;

    public override void Selected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) => SetVisibility(true);

    public override void Unselected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) => SetVisibility(false);

    public override void SetVisibility(bool visible)
    {
        for (var index = 0; index < renderersToActivate.Length; index++)
        {
            if (renderersToActivate[index] is { } renderer)
            {
                renderer.Enabled = visible;
            }
            else
            {
                // An empty entry is logged and passed over, so the remaining pieces still change.
                Log.Error($"{Entity.Name}: Renderer at {index} is not assigned.");
            }
        }
    }
}
