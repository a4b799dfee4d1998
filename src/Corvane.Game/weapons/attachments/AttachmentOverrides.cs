namespace Corvane.Weapons;

/// <summary>Replaces how the weapon is aimed.</summary>
public sealed class Qel_AttachmentAimOverride : Qel_AttachmentBehaviour
{
    public Vector3 aimPos;
    public Vector3 aimRot;
    public float aimFov = 40;
    public bool useFullscreenScope;
}

/// <summary>Replaces the first-person model's animations.</summary>
public sealed class Qel_AttachmentAnimationOverride : Qel_AttachmentBehaviour
{
    public required AnimationGraph animationOverride;
}

public sealed class Qel_AttachmentDisableMuzzleFlash : Qel_AttachmentBehaviour;

public sealed class Qel_AttachmentOverrideSounds : Qel_AttachmentBehaviour
{
    public SoundClip? fireSound;
    public SoundClip? fireSoundThirdPerson;

    /// <summary>Shots do not show on the enemies' minimaps.</summary>
    public bool silencesWeapon = true;
}
