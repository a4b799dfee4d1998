/*
 * Selected replaces the model's arms template; Unselected is inherited and does nothing, so the
 * arms stay until something else sets them.
 */
namespace Corvane;

/// <summary>Gives the animal other first-person arms.</summary>
public sealed class Qel_PlayerModelCustomizationFirstPersonArmsOverride : Qel_PlayerModelCustomizationBehaviour
{
    public required Template firstPersonArms;

    public override void Selected(Qel_PlayerBehaviour? pb, Qel_ThirdPersonPlayerModel pm) =>
        pm.firstPersonArmsTemplate = firstPersonArms;
}
