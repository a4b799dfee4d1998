/*
 * A lamp toggled by a key press on the first-person copy, which passes its state to the
 * third-person twin. LampAttachment decides which copy may shine.
 */
namespace Corvane.Weapons;

public sealed class Qel_AttachmentFlashlight : LampAttachment
{
    public required Light flashlight;
    public bool isFlashlightEnabled;
    private bool _lastInput;

    public override void Interaction(Qel_PlayerBehaviour pb)
    {
        // Holding the key toggles once, since only the change from released to held counts.
        if (!KeyEdge.WentDown(pb.input.flashlight, ref _lastInput))
        {
            return;
        }

        isFlashlightEnabled = !isFlashlightEnabled;
        Shine(Enabled && IsInView);
        if (thirdPersonEquivalent is { } twin)
        {
            twin.SyncFromFirstPerson(isFlashlightEnabled);
        }
        else
        {
            Log.Warning("Flashlight has no third-person twin in the same slot; it will not work in third person.");
        }
    }

    /// <summary>
    /// Sets only the flag; the twin's next late frame applies it to the light.
    /// </summary>
    public override void SyncFromFirstPerson(bool isOn) => isFlashlightEnabled = isOn;

    protected override void Shine(bool mayShow) => flashlight.Enabled = mayShow && isFlashlightEnabled;
}
