/*
 * Receives the remote calls about weapons and passes them to the weapon manager through Armed,
 * which drops them while syncSetup is unset. A replacement is the exception, because missing it
 * would leave the wrong weapon in hand: ReplaceWeapon stores it in _earlyReplacement, SetWeapon0
 * may mark it as spent, and CatchUpOnReplacement replays it. That replay has to run after
 * syncSetup is set, or ReplaceWeapon would merely store the values again.
 */
namespace Corvane;

/// <remarks>Weapons have no view of their own: their calls arrive here and are handed to the weapon manager.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>The material of a ray that hit nothing.</summary>
    public const string NoSurface = "null";

    /// <summary>A joiner gets buffered calls straight after the creation, before this copy has started.</summary>
    private (short Weapon, short Bullets)? _earlyReplacement;

    /// <summary>The manager, once it has been set up.</summary>
    private Qel_WeaponManagerBase? Armed => syncSetup ? weaponManager : null;

    [RemoteCall(Sender.Owner)]
    public void WeaponSemiFireNetwork() => Armed?.NetworkSemiRPCReceived(this);

    [RemoteCall(Sender.Owner)]
    public void WeaponBoltActionFireNetwork(int state) => Armed?.NetworkBoltActionRPCReceived(this, state);

    [RemoteCall(Sender.Owner)]
    public void WeaponBurstFireNetwork(int burstLength) => Armed?.NetworkBurstRPCReceived(this, burstLength);

    [RemoteCall(Sender.Owner)]
    public void WeaponFirePhysicalBulletOthers(Vector3 position, Vector3 direction) =>
        Armed?.NetworkPhysicalBulletFired(this, position, direction);

    [RemoteCall(Sender.Owner)]
    public void WeaponReloadNetwork(bool empty) => Armed?.NetworkReloadRPCReceived(this, empty);

    [RemoteCall(Sender.Owner)]
    public void WeaponProceduralReloadNetwork(int stage) => Armed?.NetworkProceduralReloadRPCReceived(this, stage);

    [RemoteCall(Sender.Owner)]
    public void WeaponTrailOthers(Vector3 end, Vector3 direction)
    {
        // Set outside the manager's call, so the shot is noted even when Armed is null.
        shootedGun = true;
        Armed?.NetworkTrailFired(this, end, direction);
    }

    /// <summary>
    /// Draws the trail to a point worked out from this copy's own view of the player who was hit;
    /// the end that was sent stands in when FindOther gives null, as it does before the set-up.
    /// </summary>
    [RemoteCall(Sender.Owner)]
    public void WeaponTrailOthersPlayer(Vector3 end, Vector3 direction, bool hitBot, int hitId) =>
        WeaponTrailOthers(FindOther(hitBot, hitId)?.InFrontOfViewer(end) ?? end, direction);

    [RemoteCall(Sender.Owner)]
    public void MeleeStabNetwork(byte state, byte force)
    {
        // A force of 0 marks a stab that neither counts as a shot nor shakes the camera; the
        // animation below depends on the state alone.
        if (force != 0)
        {
            shootedGun = true;
            if (isFirstPersonActive)
            {
                main.cameraShake.ShakeCamera(force, 0.1f, shoot: true);
            }
        }

        if (state == 0)
        {
            thirdPersonPlayerModel?.PlayMeleeAnimation(0, 0);
        }

        Armed?.NetworkMeleeStabRPCReceived(this, state, 0);
    }

    [RemoteCall(Sender.Owner)]
    public void MeleeChargeNetwork(int state, int slot)
    {
        thirdPersonPlayerModel?.PlayMeleeAnimation(1, state);
        Armed?.NetworkMeleeChargeRPCReceived(this, state, slot);
    }

    [RemoteCall(Sender.Owner)]
    public void MeleeHealNetwork(int slot)
    {
        thirdPersonPlayerModel?.PlayMeleeAnimation(2, slot);
        Armed?.NetworkMeleeHealRPCReceived(this, slot);
    }

    [RemoteCall(Sender.Owner)]
    public void GrenadePullPinNetwork() => Armed?.NetworkGrenadePullPinRPCReceived(this);

    [RemoteCall(Sender.Owner)]
    public void GrenadeThrowNetwork()
    {
        shootedGun = true;
        Armed?.NetworkGrenadeThrowRPCReceived(this);
    }

    [RemoteCall(Sender.Anyone)]
    public void WeaponRestockAll(bool allWeapons)
    {
        // The call may come from a participant other than the owner, so the copies that are not
        // the owner's ignore it.
        if (View.IsMine)
        {
            Armed?.RestockAmmo(this, allWeapons);
        }
    }

    [RemoteCall(Sender.Owner)]
    public void ReplaceWeapon(short weapon, short bulletsLeft)
    {
        if (!syncSetup)
        {
            // A later early call overwrites this one, so the last weapon wins.
            _earlyReplacement = (weapon, bulletsLeft);
        }
        else if (!gameInformation.allWeapons.HasIndex(weapon))
        {
            // Checked before the manager sees the number; myWeapon keeps its former value.
            Log.WarnRarely($"A replacement by the unknown weapon {weapon} was dropped.");
        }
        else
        {
            weaponManager.NetworkReplaceWeapon(this, new int[4], weapon, bulletsLeft, 0, [], 0);
            myWeapon = weapon;
        }
    }

    [RemoteCall(Sender.Owner)]
    public void SetWeapon0()
    {
        myWeapon = 0;

        // A joiner hears of the pickup and of the throw together, and must find the hand empty.
        _earlyReplacement = _earlyReplacement is var (weapon, _) ? (weapon, GrenadeControllerRuntimeData.Spent) : null;
    }

    private void CatchUpOnReplacement()
    {
        // If weapon 7 was stored and SetWeapon0 followed, the pair is (7, Spent): the manager is
        // given weapon 7 as spent, ReplaceWeapon sets myWeapon to 7, and the next line puts it
        // back to 0.
        if (_earlyReplacement is var (weapon, bullets))
        {
            ReplaceWeapon(weapon, bullets);
            myWeapon = bullets == GrenadeControllerRuntimeData.Spent ? 0 : myWeapon;
        }
    }

    private Qel_PlayerBehaviour? FindOther(bool bot, int otherId) =>
        syncSetup ? main.FindPlayer(new Qel_Player(bot, otherId)) : null;
}
