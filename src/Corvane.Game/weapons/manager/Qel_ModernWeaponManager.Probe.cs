/*
 * Finds what lies just ahead of the player and offers it for use. Probe tries the first collider
 * as a weapon drop, then as an interactable object, then as a key, and passes it to the matching
 * Offer method, which shows the prompt. Each of these asks TakeUse before it acts, so they share
 * one key state and one cooldown.
 */
namespace Corvane.Weapons;

/// <remarks>The use key: it acts on the first thing that lies just ahead of the player.</remarks>
public sealed partial class Qel_ModernWeaponManager
{
    /// <summary>
    /// With the centre 0.5 ahead, the sphere reaches 1.5 in front of the player's position and 0.5
    /// behind it.
    /// </summary>
    private const float ProbeRadius = 1;
    private const float ProbeAhead = 0.5f;
    private const float UseCooldown = 1;

    public LayerMask pickupLayers;
    private readonly List<Collider> _probed = [];

    private static void ShowPrompt(Qel_PlayerBehaviour pb, string text)
    {
        if (pb.isFirstPersonActive)
        {
            pb.main.hud.DisplayInteraction(true, text);
            pb.main.touchscreenDefault?.OfferUse(true);
        }
    }

    private static void HidePrompt(Qel_PlayerBehaviour pb)
    {
        if (pb.isFirstPersonActive)
        {
            pb.main.hud.DisplayInteraction(false, "");
            pb.main.touchscreenDefault?.OfferUse(false);
        }
    }

    private void Probe(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state)
    {
        Physics.FindInSphere(pb.Entity.Position + pb.Entity.Forward * ProbeAhead, ProbeRadius, pickupLayers, _probed);
        // Later colliders are not looked at: if the first is none of the three kinds, the prompt
        // is hidden.
        var found = _probed.At(0)?.Entity;
        if (found?.Root.Get<Qel_DropBehaviour>() is { } drop)
        {
            OfferWeapon(pb, state, drop);
        }
        else if (found?.GetInParents<Qel_InteractableObject>() is { } thing)
        {
            OfferInteraction(pb, state, thing);
        }
        else if (found?.GetInParents<KeyDrop>() is { } key)
        {
            OfferKey(pb, state, key);
        }
        else
        {
            HidePrompt(pb);
        }
    }

    private void OfferInteraction(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, Qel_InteractableObject thing)
    {
        if (!thing.CanInteract(pb))
        {
            HidePrompt(pb);
            return;
        }

        ShowPrompt(pb, thing.interactionText);
        if (TakeUse(pb, state))
        {
            thing.Interact(pb, pb.isBot, pb.id);
        }
    }

    /// <summary>
    /// The order matters. WentDown comes first, so that the key's last state is kept up even when
    /// the use is not allowed, and Every comes last, so that a refused press does not start the
    /// cooldown.
    /// </summary>
    private bool TakeUse(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, bool isAllowed = true) =>
        KeyEdge.WentDown(pb.input.dropWeapon, ref state.lastDropWeapon) && isAllowed
        && Time.Every(UseCooldown, ref state.timelastDropWeapon);
}
