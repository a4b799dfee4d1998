namespace Corvane;

/// <summary>The animal that a player entity wears. It also stands by itself in the menus, where it has no entity.</summary>
public abstract class Qel_ThirdPersonPlayerModel : Component
{
    /// <summary>Its entity holds the animated body and carries the <see cref="Qel_ThirdPersonModernIKRelay"/>.</summary>
    public required AnimationMachine anim;
    public required Entity FreezeeEffect;
    public required ParticleEmitter FreezeeBreak;
    public required Entity electricEffect;

    /// <summary>The ragdoll, which is active while the player is knocked over, and the stars that go with it.</summary>
    public required Entity RagdollSleep;
    public required Entity SleepEffect;

    // The crown and the holder of weapon models, each with its place on the ragdoll.
    public required Entity crownPublic;
    public required Entity CrownSleep;
    public required Entity weaponsInHandsGo;
    public required Entity weaponsInHandsGoSleep;

    /// <summary>The carried key in each colour, in the order of the keys' numbers.</summary>
    public required Entity[] keys;

    /// <summary>A marker that everybody but the player sees.</summary>
    public Entity? baseRenderObj;

    /// <summary>The puff in which a spent weapon vanishes.</summary>
    public Entity? weaponByeEffect;
    public CustomizationSlot[] customizationSlots = [];
    public required Template firstPersonArmsTemplate;

    // Set with the entity.
    public Qel_PlayerModelInformation information = null!;

    // Where hits on this player are drawn, for somebody who looks through it in either perspective.
    public Entity posModelThirdperson = null!;
    public Entity posModelFirstperson = null!;

    /// <summary>The ragdoll's torso.</summary>
    public abstract RigidBody rigidPublic { get; }

    /// <summary>This copy shows the player knocked over, electrified or frozen.</summary>
    public bool ShowsStun => RagdollSleep.ActiveInScene || electricEffect.ActiveInScene || FreezeeEffect.ActiveInScene;

    public abstract void SetupModel(Qel_PlayerBehaviour pb);

    public abstract void FirstPerson();

    public abstract void ThirdPerson();

    /// <summary>Shows the body on the water's layer.</summary>
    public abstract void ThirdPersonDead();

    /// <summary>Puts the hit boxes where the local player's own weapons miss them.</summary>
    public abstract void ThirdPersonOwner();

    public abstract void ThirdPersonSpotlight(Entity Spotlight);

    public abstract void ThirdPersonSpectatingStart();

    public abstract void ThirdPersonSpectatingEnd();

    /// <summary>Chooses the poses for weapons with this animation prefix.</summary>
    public abstract void SetAnimType(string animType);

    public abstract void PlayWeaponFireAnimation(string animType);

    /// <param name="type">0 ordinary, 1 from empty, 3 one shotgun shell.</param>
    public abstract void PlayWeaponReloadAnimation(string animType, int type);

    public abstract void PlayWeaponChangeAnimation(string animType, bool draw);

    /// <param name="animation">0 stab, 1 charge, 2 heal.</param>
    public abstract void PlayMeleeAnimation(int animation, int state);

    /// <param name="animation">0 pull the pin, 1 throw.</param>
    public abstract void PlayGrenadeAnimation(int animation);

    public abstract void AbortWeaponAnimations();

    public abstract void PlayJumpAnimation();

    /// <summary>Keeps what the last hit would do to a body that falls over; a null strength keeps the earlier one.</summary>
    public abstract void RememberHit(int ragdollId, Vector3 direction, float? strength);

    /// <summary>A push that the player recovers from with <see cref="ResetRagdoll"/>.</summary>
    public abstract void EnableRagdoll(Vector3 finalVectorExplosion);

    public abstract void ResetRagdoll();

    /// <summary>Falls over for good, ahead of the entity's removal.</summary>
    public abstract void CreateRagdollLocal(bool onWater);

    /// <summary>Stays behind for a while when the entity is removed.</summary>
    public abstract void CreateRagdoll(bool onWater);

    /// <summary>The same for a body that has fallen over already.</summary>
    public abstract void CreateRagdollDestroy();

    /// <summary>Keeps the weapon and the crown on the ragdoll, or where the animated body wears them.</summary>
    public abstract void PlaceCarriedThings(bool onRagdoll);

    public void ShowInThirdPerson(bool inWater)
    {
        if (inWater)
        {
            ThirdPersonDead();
        }
        else
        {
            ThirdPerson();
        }
    }

    public void ShowKey(string name)
    {
        var number = CarriedKeys.NumberOf(name);
        for (var index = 0; index < keys.Length; index++)
        {
            keys[index].Active = index + 1 == number;
        }
    }

    /// <param name="enabledCustomizations">The chosen option of each slot.</param>
    public void SetCustomizations(int[] enabledCustomizations, Qel_PlayerBehaviour? pb)
    {
        if (enabledCustomizations.Length > customizationSlots.Length)
        {
            Log.Warning(
                "Something must have gone wrong with the customizations. Enabled customizations is longer than all slots.");
        }

        foreach (var (slot, chosen) in customizationSlots.Zip(enabledCustomizations))
        {
            slot.Choose(chosen, pb, this);
        }
    }
}
