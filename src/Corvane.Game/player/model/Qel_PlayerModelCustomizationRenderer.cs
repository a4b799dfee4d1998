/*
 * Enables its visuals when chosen and disables them otherwise; since Choose goes through options
 * in order, a visual shared by two options ends as the later one leaves it.
 */
namespace Corvane;

/// <summary>Shows some visuals while its option is chosen.</summary>
public sealed class Qel_PlayerModelCustomizationRenderer : Qel_PlayerModelCustomizationBehaviour
{
    public required MeshVisual[] renderers;

    public override void Selected(Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel pm) => Show(true);

    public override void Unselected(Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel pm) => Show(false);

    private void Show(bool shown) => Array.ForEach(renderers, renderer => renderer.Enabled = shown);
}
