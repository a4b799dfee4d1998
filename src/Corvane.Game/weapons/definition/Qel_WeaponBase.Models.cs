namespace Corvane.Weapons;

/// <remarks>Building a player's two models of the weapon, and choosing which is seen.</remarks>
public abstract partial class Qel_WeaponBase
{
    /// <summary>Has a <see cref="FirstPersonModel"/> on its root.</summary>
    public Template? firstPersonTemplate;

    /// <summary>Has a <see cref="HeldModel"/> on its root.</summary>
    public Template? thirdPersonTemplate;

    /// <summary>Has a <see cref="Qel_DropRenderer"/> on its root. A weapon without it is never dropped.</summary>
    public Template? dropTemplate;

    /// <summary>Has an animation with the states "Idle" and "Walk" and the value "speed" on its root.</summary>
    public Template? genericGunAnimationControllerTemplate;

    public WeaponRuntimeData SetupFirstPerson(Qel_PlayerBehaviour pb, int[] attachments)
    {
        var runtimeData = NewRuntimeData();
        if (pb.isFirstPersonActive)
        {
            BuildFirstPerson(pb, runtimeData, attachments);
        }

        return runtimeData;
    }

    public virtual void SetupThirdPerson(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int[] attachments)
    {
        if (thirdPersonTemplate is not null)
        {
            var model = Scene.Create(thirdPersonTemplate, pb.thirdPersonPlayerModel.weaponsInHandsGo).Require<HeldModel>();
            (runtimeData.ThirdPerson, model.pb, model.visible) = (model, pb, false);
            runtimeData.instantiatedObjects.Add(model.Entity);
        }
    }

    public virtual void FirstThirdPersonChanged(Qel_PlayerBehaviour pb, Perspective perspective, WeaponRuntimeData runtimeData)
    {
        var isShown = HasSomethingToShow(pb, runtimeData);
        runtimeData.FirstPerson?.visible = isShown && perspective != Perspective.ThirdPerson;
        runtimeData.ThirdPerson?.visible = isShown && perspective == Perspective.ThirdPerson;
    }

    public void BeginSpectating(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int[] attachments)
    {
        if (runtimeData.FirstPerson is null)
        {
            BuildFirstPerson(pb, runtimeData, attachments);
        }

        runtimeData.FirstPerson?.visible =
            IsSeenInFirstPerson(pb) && runtimeData.isSelected && HasSomethingToShow(pb, runtimeData);
        if (IsSeenInFirstPerson(pb))
        {
            runtimeData.ThirdPerson?.visible = false;
        }
    }

    public void EndSpectating(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        runtimeData.FirstPerson?.visible = false;
        runtimeData.ThirdPerson?.visible = runtimeData.isSelectedAndReady && HasSomethingToShow(pb, runtimeData);
    }

    protected static bool IsSeenInFirstPerson(Qel_PlayerBehaviour pb) =>
        pb.isFirstPersonActive && pb.looking.GetPerspective(pb) == Perspective.FirstPerson;

    /// <summary>The first-person model, while the view is this player's.</summary>
    protected static FirstPersonModel? ViewedModel(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        pb.isFirstPersonActive ? runtimeData.FirstPerson : null;

    /// <summary>False while neither model may be shown.</summary>
    protected virtual bool HasSomethingToShow(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => true;

    /// <summary>Puts the model below the swaying node.</summary>
    protected virtual FirstPersonModel PlaceFirstPerson(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Template model, Entity sway, int[] attachments) =>
        Scene.Create(model, sway).Require<FirstPersonModel>();

    private void BuildFirstPerson(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int[] attachments)
    {
        if (firstPersonTemplate is null)
        {
            return;
        }

        var root = pb.weaponsGo.AddChild("Weapon root");
        var sway = genericGunAnimationControllerTemplate is { } generic ? Scene.Create(generic, root) : root;
        runtimeData.genericAnimation = sway.Get<AnimationMachine>();
        runtimeData.genericAnimation?.Play(WeaponAnimation.Idle);
        runtimeData.FirstPerson = PlaceFirstPerson(pb, runtimeData, firstPersonTemplate, sway, attachments);
        runtimeData.FirstPerson.FitArms(pb);
        runtimeData.FirstPerson.visible = false;
        runtimeData.instantiatedObjects.Add(root);
    }
}
