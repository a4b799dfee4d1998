namespace Corvane.Weapons;

/// <summary>The root of a weapon as its carrier sees it.</summary>
public abstract class FirstPersonModel : Component
{
    private const float LoopFadeSeconds = 0.3f;

    public AnimationMachine? anim;

    /// <summary>Used when there is no <see cref="anim"/>.</summary>
    public ClipPlayer? legacyAnim;

    /// <summary>The first one decides whether the model counts as shown.</summary>
    public required Visual[] allWeaponRenderers;

    /// <summary>
    /// The animal's own arms are fitted to the model, their bones below <see cref="playerModelDependentArmsRoot"/>.
    /// </summary>
    public bool playerModelDependentArmsEnabled;
    public Entity? playerModelDependentArmsRoot;

    // The pose while running, and how quickly it is taken.
    public Vector3 runPos;
    public Vector3 runRot;
    public float runSmooth = 3;

    // For the loadout's preview.
    public Visual[] hideInCustomiazionMenu = [];
    public Vector3 customizationMenuOffset;

    public abstract LegacyAnimations Clips { get; }

    public virtual bool visible
    {
        get => allWeaponRenderers[0].Enabled;
        set
        {
            foreach (var renderer in allWeaponRenderers)
            {
                renderer.Enabled = value;
            }
        }
    }

    public bool Animates
    {
        get => Animation?.Enabled == true;
        set => Animation?.Enabled = value;
    }

    private Poser? Animation => (Poser?)anim ?? legacyAnim;

    /// <summary>Plays a state or, on a model with clips, a clip. A name that the model lacks plays nothing.</summary>
    public void Play(string state, string? clip = null, float clipFadeSeconds = 0)
    {
        if (anim is not null)
        {
            anim.Play(state);
        }
        else if (clipFadeSeconds > 0)
        {
            legacyAnim?.FadeTo(clip ?? state, clipFadeSeconds);
        }
        else
        {
            legacyAnim?.Play(clip ?? state);
        }
    }

    public void IdleIfStill(bool isEmpty)
    {
        if (legacyAnim is { IsPlaying: false })
        {
            legacyAnim.FadeTo(Clips.Idle(isEmpty), LoopFadeSeconds, loop: true, Clips.idleAnimationSpeed);
        }
    }

    public void ShowRun(bool runs, bool isEmpty)
    {
        if (anim is not null)
        {
            anim.Values.Take(runs ? WeaponAnimation.EndRun : WeaponAnimation.StartRun);
            anim.Values.Fire(runs ? WeaponAnimation.StartRun : WeaponAnimation.EndRun);
        }
        else
        {
            legacyAnim?.FadeTo(runs ? Clips.Run(isEmpty) : Clips.Idle(isEmpty), LoopFadeSeconds, loop: true);
        }
    }

    public void ResetPose() => (Entity.LocalPosition, Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>Moves toward the running pose, or twice as fast away from it.</summary>
    public void EasePose(bool isRunning)
    {
        var step = Time.Delta * runSmooth * (isRunning ? 1 : 2);
        Entity.LocalPosition = Vector3.Blend(Entity.LocalPosition, isRunning ? runPos : Vector3.Zero, step);
        Entity.LocalRotation =
            Quaternion.Blend(Entity.LocalRotation, Quaternion.FromAngles(isRunning ? runRot : Vector3.Zero), step);
    }

    /// <summary>Makes the model a still exhibit.</summary>
    public virtual void ShowAsPreview(int[] attachments)
    {
        (Animates, Entity.LocalPosition) = (false, customizationMenuOffset);
        Array.ForEach(hideInCustomiazionMenu, renderer => renderer.Enabled = false);
    }

    public void FitArms(Qel_PlayerBehaviour pb)
    {
        if (!playerModelDependentArmsEnabled)
        {
            return;
        }

        var arms = Scene.Create(pb.thirdPersonPlayerModel.firstPersonArmsTemplate, Entity.Parent).Require<Qel_FirstPersonArms>();
        arms.pb = pb;
        foreach (var (index, bone) in arms.reparents.Index())
        {
            if (bone is null)
            {
                Log.Warning($"First Person Arm Renderer at index {index} is not assigned");
            }

            bone?.SetParent(playerModelDependentArmsRoot, keepWorldPose: false);
        }

        allWeaponRenderers = [.. allWeaponRenderers, .. arms.renderers];
        Animation?.BindNewBones();
    }
}
