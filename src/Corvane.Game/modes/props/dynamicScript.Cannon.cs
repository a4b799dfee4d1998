/*
 * Works a prop that shoots grenades, either by a timer on the master or when a player uses it. A
 * use goes through FireFor, which creates the grenade, sets progress to the middle on the copies
 * and flips the state. WorkCannon then moves progress to the end that the state names, and the
 * cannon can be used again when it gets there.
 */
namespace Corvane;

public sealed partial class dynamicScript
{
    private const float MuzzleSpeed = 12;
    /// <summary>
    /// A shot puts progress at 0.5, so with an openTime of 1 the remaining half takes 0.5 / 0.25 =
    /// 2 seconds.
    /// </summary>
    private const float SwingPace = 0.25f;

    /// <summary>It fires by itself, every <see cref="TwoWayProp.openTime"/> seconds.</summary>
    public bool automaticGun;
    public Template? grenadeTemplate;
    public Entity? shootPoint;
    public int gameGunID = WeaponIds.Bomb;
    public ClipPlayer? GunObjAnim;

    // Its looks at rest, and while it cannot be used.
    public Entity? activeOnCannon;
    public Entity? activeOffCannon;

    private bool animPlayGunObj;
    private float? timetoShot;

    private void WorkCannon()
    {
        if (automaticGun)
        {
            FireWhenDue();
            return;
        }

        ShowPrompt(IsOn);
        // The jump to 0.5 lands inside this band, and animPlayGunObj keeps the animation to one
        // start per swing.
        var isMidSwing = progress is > 0.1f and < 0.9f;
        if (isMidSwing && !animPlayGunObj)
        {
            GunObjAnim?.Play();
        }

        animPlayGunObj = isMidSwing;
        Travel(IsOn, SwingPace);
        // Read after Travel, so that the looks match this frame's progress.
        activeOnCannon.SetActiveOptimized(IsAtRest);
        activeOffCannon.SetActiveOptimized(!IsAtRest);
    }

    private void FireWhenDue()
    {
        SetDynamic = 1;
        // Each copy sets its first due time, but only the master moves it on, so a copy that
        // becomes master later may fire at once.
        timetoShot ??= Time.Now + openTime;
        if (Network.IsMaster && Time.Now > timetoShot && !main.IsRoundOver)
        {
            timetoShot = Time.Now + openTime;
            Fire(Qel_Player.Nobody);
        }
    }

    private void FireFor(Qel_PlayerBehaviour who)
    {
        if (who.View.IsMine)
        {
            Fire(who.AsPlayer);
        }

        // Halfway is not at rest, so Interact refuses another shot until the swing ends.
        dynamicCenter?.View.Call(nameof(dynamicCenter.ChangeProgress), To.All, (byte)Number);
        Flip();
    }

    private void Fire(Qel_Player gunner)
    {
        if (grenadeTemplate is null || shootPoint is null)
        {
            Log.Error("No Grenade Template!");
            return;
        }

        var (position, rotation, data) = (shootPoint.Position, shootPoint.Rotation, ThrowableOwnerData.Of(gunner));
        // An automatic shot belongs to the room, a used cannon's shot to the gunner's machine.
        var shot = automaticGun
            ? Network.CreateForRoom(grenadeTemplate, position, rotation, data)
            : Network.Create(grenadeTemplate, position, rotation, data);
        if (shot?.Get<Qel_Grenade>() is { } grenade)
        {
            (grenade.gunId, grenade.playerpos) = (gameGunID, shootPoint);
        }

        // A shot that came back null also ends in the error below.
        if (shot?.Get<RigidBody>() is { } body)
        {
            body.ChangeVelocity(shootPoint.Forward * MuzzleSpeed);
        }
        else
        {
            Log.Error("Thrown Grenade has no physics body attached!");
        }
    }
}
