/*
 * Puts materials on the listed meshes when selected. Unselecting restores nothing, so the look
 * stays until something else sets the materials.
 */
namespace Corvane.Weapons;

public sealed record MaterialChange(MeshVisual rendererToApplyTo, params Material[] materialsToApply);

/// <summary>A skin.</summary>
public sealed class Qel_AttachmentChangeMaterial : Qel_AttachmentBehaviour
{
    public required MaterialChange[] materialsToChange;

    public override void Selected(Qel_PlayerBehaviour? pb, AttachmentUseCase use) =>
        Array.ForEach(materialsToChange, change => change.rendererToApplyTo.Materials = change.materialsToApply);
}
