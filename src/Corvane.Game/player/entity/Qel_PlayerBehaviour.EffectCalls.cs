/*
 * Replays on the receiving machine what a player's shots, blows, jumps and pickups look and sound
 * like. Calls limited to the owner report the player's own doings, while those open to anyone let
 * others mark this player as hit. Impacts pass through ShowImpact and simple sounds through
 * PlayIfAny, which drop what has nothing to show or play. Two calls reach further than effects:
 * HitBubbles also pushes the body, and HitFire sets the state that ShowBurning counts down.
 */
namespace Corvane;

/// <remarks>Calls that only show or sound something.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    private const float BurnSeconds = 3;

    /// <summary>
    /// The held weapon is told of the shot even when ShowImpact skips it for having no surface.
    /// </summary>
    [RemoteCall(Sender.Owner)]
    public void WeaponRaycastHit(Vector3 position, Vector3 normal, string material)
    {
        ShowImpact(position, normal, material, ricochet: true);
        Armed?.NetworkSemiRPCReceived(this);
    }

    /// <summary>
    /// The impact is played through the victim's copy, not the shooter's, because only the victim
    /// knows whether somebody looks through it and the point must be moved. If the victim is not
    /// found, the weapon and the marker are still served.
    /// </summary>
    [RemoteCall(Sender.Owner)]
    public void WeaponRaycastHitFixPos(
        bool hitBot, int hitId, Vector3 point, Vector3 normal, string material, int displayhit, bool shooterBot, int shooterId)
    {
        FindOther(hitBot, hitId)?.PlayEffectHitPlayer(point, normal, material);
        Armed?.NetworkSemiRPCReceived(this);
        ShowSpectatorHitMarker(displayhit, new Qel_Player(shooterBot, shooterId));
    }

    /// <summary>
    /// A blow that met no surface passes 0 as its marker kind, which shows nothing. Unlike the
    /// shots above, it does not notify the held weapon.
    /// </summary>
    [RemoteCall(Sender.Owner)]
    public void WeaponMeleeHit(Vector3 position, Vector3 normal, string material, int displayhit, bool shooterBot, int shooterId)
    {
        ShowImpact(position, normal, material, ricochet: false);
        ShowSpectatorHitMarker(material == NoSurface ? 0 : displayhit, new Qel_Player(shooterBot, shooterId));
    }

    /// <summary>
    /// PushOf joins the whole and thousandth parts of x and z and always gives 1 for y. The setup
    /// check in HitBubblesSimple covers the effect alone; Push is called either way.
    /// </summary>
    [RemoteCall(Sender.Anyone)]
    public void HitBubbles(short x, short xThousandths, short z, short zThousandths)
    {
        HitBubblesSimple();
        Push(PushOf(x, xThousandths, z, zThousandths));
    }

    [RemoteCall(Sender.Anyone)]
    public void HitBubblesSimple()
    {
        if (syncSetup)
        {
            main.objectPooling.GetPumEffect(Entity.Position, Entity.Rotation).Restart();
        }
    }

    /// <summary>
    /// The time is set, not added: a hit with 1 second left makes it 3 again, not 4.
    /// </summary>
    [RemoteCall(Sender.Anyone)]
    public void HitFire() => (isFire, timefire) = (true, BurnSeconds);

    /// <summary>A zombie's blow from that place, which the victim's own vitals announce.</summary>
    [RemoteCall(Sender.Owner)]
    public void DamagePlayerEffect(Vector3 origin)
    {
        if (syncSetup)
        {
            EffectShot(origin);
            // The normal points from the victim towards the origin of the blow, so the impact
            // faces the side it came from.
            ShowImpact(ViewAnchor.Position + ViewAnchor.Up, (origin - Entity.Position).Flat, Tags.PlayerSimple, ricochet: false);
        }
    }

    /// <summary>
    /// Arms are tried in order, so the setup check must stay first to silence every id. An id
    /// without an arm gives null, and no sound.
    /// </summary>
    [RemoteCall(Sender.Owner)]
    public void DryFireSound(int id) => PlayIfAny(id switch
    {
        _ when !syncSetup => null,
        1 => main.drysound1,
        2 => main.drysound2,
        3 => main.drysound3,
        4 => main.drysound4,
        _ => null,
    });

    /// <summary>A pickup by this player, which only its own weapon manager makes.</summary>
    [RemoteCall(Sender.Owner)]
    public void DisplayPlaySound(byte id) => PlayIfAny(id switch
    {
        _ when !syncSetup => null,
        0 => main.pickupKey,
        2 => main.pickupWeapon,
        3 => main.pickupAmmo,
        4 => main.DropKeySound,
        _ => null,
    });

    [RemoteCall(Sender.Owner)]
    public void PlayVoiceLine(int category, int line) => PlayVoiceLine(category, line, 0);

    [RemoteCall(Sender.Owner)]
    public void PlayVoiceLine(int category, int line, int subset) =>
        voiceManager?.PlayVoiceRpcReceived(this, category, line, subset);

    /// <summary>A landing.</summary>
    [RemoteCall(Sender.Owner)]
    public void MovementPlaySound()
    {
        if (syncSetup)
        {
            movement.PlaySound(this, MovementSound.Land, 0);
        }
    }

    /// <summary>A jump that will reach about that height.</summary>
    [RemoteCall(Sender.Owner)]
    public void MovementPlayAnimation(short height, short thousandths)
    {
        if (!syncSetup)
        {
            return;
        }

        movement.PlayAnimation(this);
        (_jumpHeight, timejump) = (FixedPoint.Join(height, thousandths), Time.Now + 0.75f);
        // The owner asks its own ground check, while other copies go by the movement data. A jump
        // that starts in the air plays no particles.
        if (View.IsMine ? checkgroundscript.onGround : MovementData.isGrounded)
        {
            bubblesLandParticle?.Play();
        }
    }

    public void PlayEffectHitPlayer(Vector3 hit, Vector3 normal, string material) =>
        ShowImpact(InFrontOfViewer(hit), normal, material, ricochet: true);

    /// <summary>Shows whoever looks through this player that it was hurt from that place.</summary>
    public void EffectShot(Vector3 PosGunner)
    {
        if (isFirstPersonActive)
        {
            main.hud.DisplayShot(PosGunner);
            vitalsManager.CustomUpdate(this);
        }
    }

    public void PlayPutawayWeaponSound() => PlaySound(main.putawayWeapon);

    /// <summary>Moves a point on this player's body to where somebody looking through the player can see it.</summary>
    public Vector3 InFrontOfViewer(Vector3 point) => isFirstPersonActive ? ViewAnchor.Position with { Y = point.Y } : point;

    /// <summary>
    /// Both conditions are needed: a copy that nobody looks through keeps the third-person anchor
    /// even when the setting is first person.
    /// </summary>
    private Entity ViewAnchor => isFirstPersonActive && gameInformation.defaultPerspective == Perspective.FirstPerson
        ? thirdPersonPlayerModel.posModelFirstperson
        : thirdPersonPlayerModel.posModelThirdperson;

    /// <summary>
    /// Null is an ordinary input here, meaning either that setup is not done or that the id has no
    /// sound, such as 1 in DisplayPlaySound.
    /// </summary>
    private void PlayIfAny(SoundClip? clip)
    {
        if (clip is not null)
        {
            PlaySound(clip);
        }
    }

    private void ShowImpact(Vector3 position, Vector3 normal, string material, bool ricochet)
    {
        if (syncSetup && material != NoSurface)
        {
            main.impactProcessor.ProcessImpact(position, normal, material, ricochet);
        }
    }

    /// <param name="kind">1 for a hit, 2 for a hit on a protected player.</param>
    private void ShowSpectatorHitMarker(int kind, Qel_Player shooter)
    {
        // The marker is for a spectator of the shooter, so the shooter named in the message must
        // be this very player. Kind 2 marks the victim as protected, 1 does not, and 0 or any
        // other number shows nothing.
        if (isBeingSpectated && shooter == AsPlayer && kind is 1 or 2)
        {
            main.ShowHitMarker(victimIsProtected: kind == 2);
        }
    }
}
