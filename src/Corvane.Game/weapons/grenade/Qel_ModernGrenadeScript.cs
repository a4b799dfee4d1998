/*
 * Keeps a throwable's count, timer and models in step while it is in hand. Drawing it starts a
 * timer on the owner's machine, and each update there first wears the item out and then works the
 * throw. The count travels to the copies in OnSerializeView, and FollowCount, which runs on owner
 * and copies alike, hides or shows the models to match it. A count above 0 is what makes the
 * weapon selectable and gives it a place on the HUD.
 */
namespace Corvane.Weapons;

/// <summary>A throwable. One throw spends it, except the freezing kind, which comes back while its timer runs.</summary>
public sealed partial class Qel_ModernGrenadeScript : Qel_WeaponBase
{
    // The two that vanish when their timer runs out.
    public const string FreezerName = "Torvana Freezer";
    /// <summary>
    /// Both names are compared with weaponName, so renaming such a weapon changes which timer it
    /// starts and whether running out spends it.
    /// </summary>
    public const string VoltName = "Torvana Volt";

    private const int ThrownStyle = 3;

    public GrenadeMode grenadeMode = GrenadeMode.Both;
    /// <summary>
    /// Shown on the HUD, but not a number of throws: the first throw turns 3 into 1 for a freezing
    /// one with time left, and otherwise into Spent.
    /// </summary>
    public int amountOfGrenadesAtStart = 3;

    private bool IsTimed => weaponName is FreezerName or VoltName;

    /// <summary>
    /// Asking has a side effect: nogrenades is set to whether the hand is empty. For QuickUse the
    /// test stops early and leaves the flag alone.
    /// </summary>
    public override bool CanBeSelected(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        grenadeMode != GrenadeMode.QuickUse && !(pb.input.nogrenades = !HasSomethingToShow(pb, runtimeData));

    public override WeaponDisplayData? GetWeaponDisplayData(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        grenadeMode != GrenadeMode.QuickUse && HasSomethingToShow(pb, runtimeData) ? base.GetWeaponDisplayData(pb, runtimeData)
            : null;

    public override int GetWeaponType(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => ThrownStyle;

    public override void DrawWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        // Until firsttimegrenade is set, neither the timer nor the base class's drawing is
        // started.
        if (!pb.firsttimegrenade)
        {
            return;
        }

        if (pb.View.IsMine)
        {
            StartTimer(pb);
            (pb.firsttimegrenade2, pb.timeweaponOutMobile) = (true, false);
        }

        base.DrawWeapon(pb, runtimeData);
    }

    /// <summary>
    /// Back in Ready, IsBusy is false, and a pin pulled before the switch does not lead to a throw
    /// at the next draw.
    /// </summary>
    public override void PutawayWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        (runtimeData as GrenadeControllerRuntimeData)?.phase = ThrowPhase.Ready;
        base.PutawayWeapon(pb, runtimeData);
    }

    public override void PutawayWeaponHide(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        (runtimeData as GrenadeControllerRuntimeData)?.phase = ThrowPhase.Ready;
        base.PutawayWeaponHide(pb, runtimeData);
    }

    public override void CalculateWeaponUpdate(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (runtimeData is not GrenadeControllerRuntimeData data)
        {
            return;
        }

        data.isSelectedAndReady = true;
        if (pb.View.IsMine)
        {
            // WearOut goes first, so that a count it has just spent already keeps WorkThrow from
            // pulling the pin in this update.
            WearOut(pb, data);
            WorkThrow(pb, data);
            pb.timeweaponOutMobile = pb.isController && (data.isweaponGrenade || !data.HasOne);
        }

        if (pb.isFirstPersonActive)
        {
            // A spent count is a marker, not a number to show the player until the hand is empty.
            pb.main.hud.DisplayAmmo(-1, Math.Max(data.amountOfGrenadesLeft, 0), true, false, false);
        }

        // Runs on copies too, since there the count changes through the stream and not through a
        // throw.
        FollowCount(pb, data);
    }

    public override void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, WeaponRuntimeData runtimeData)
    {
        var data = runtimeData as GrenadeControllerRuntimeData;
        if (stream.IsWriting)
        {
            // Without matching data a 0 is still written, so that the reader finds its short.
            // Saturating clips a large count instead of wrapping it; Spent, -99, passes unchanged,
            // and FollowCount looks for it on the other side.
            stream.Write(short.CreateSaturating(data?.amountOfGrenadesLeft ?? 0));
        }
        else if (stream.TryRead(out short count))
        {
            data?.amountOfGrenadesLeft = count;
        }
    }

    protected override WeaponRuntimeData NewRuntimeData() =>
        new GrenadeControllerRuntimeData { amountOfGrenadesLeft = amountOfGrenadesAtStart };

    protected override bool HasSomethingToShow(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        runtimeData is GrenadeControllerRuntimeData { HasOne: true };

    protected override string AmmunitionText(WeaponRuntimeData runtimeData) =>
        $"{(runtimeData as GrenadeControllerRuntimeData)?.amountOfGrenadesLeft}";

    private void StartTimer(Qel_PlayerBehaviour pb)
    {
        Action<Qel_PlayerBehaviour> start = !IsTimed ? pb.movement.PlayBombGunTime
            : pb.main.currentGameMode == 0 ? pb.movement.PlayElectricGunTimeLow
            : pb.movement.PlayElectricGunTime;
        start(pb);
    }

    private void WearOut(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        // Taken before anything is spent, so that the unselecting below happens just in the update
        // that empties the hand. A throw spends the count after this method has run, and is
        // unselected by Finish when throwTime is over.
        var hadOne = data.HasOne;
        if (pb.resetBomb && hadOne)
        {
            data.amountOfGrenadesLeft = GrenadeControllerRuntimeData.Spent;
            pb.View.Call(nameof(pb.SetWeapon0), To.AllBuffered);
        }

        pb.DrainTimer(rate: 1);
        // Exactly 0 still counts as time left, in agreement with the test in Throw. For throwables
        // that are not timed, running out spends nothing here.
        if (IsTimed && pb.MovementData.staminaLeft < 0)
        {
            data.amountOfGrenadesLeft = GrenadeControllerRuntimeData.Spent;
        }

        if (hadOne && !data.HasOne)
        {
            pb.weaponManager.ForceUnselectCurrentWeapon(pb);
        }
    }

    /// <summary>
    /// Acts on changes only: each branch asks for the opposite visibility first, so ShowVanishing
    /// is not repeated in later updates.
    /// </summary>
    private void FollowCount(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        if (!data.HasOne && data.FirstPerson is { visible: true } viewed)
        {
            viewed.visible = false;
        }

        if (!data.HasOne && data.ThirdPerson is { visible: true } held)
        {
            held.visible = false;
            // On a copy, a plain 0 hides the model quietly, and only Spent shows the vanishing.
            if (pb.View.IsMine || data.amountOfGrenadesLeft == GrenadeControllerRuntimeData.Spent)
            {
                ShowVanishing(pb);
            }
        }
        else if (data.HasOne && !pb.View.IsMine && !IsSeenInFirstPerson(pb) && data.ThirdPerson is { visible: false } hidden)
        {
            // The way back: a copy that hid the model shows it again once the stream brings a
            // count above 0.
            hidden.visible = true;
        }
    }
}
