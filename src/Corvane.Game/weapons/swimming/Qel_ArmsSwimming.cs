/*
 * Drives the paddling of the swimming arms from the player's movement and blanks the ammunition
 * display while their model is viewed. Each update marks the arms as ready, and they keep no
 * ammunition or state of their own.
 */
namespace Corvane.Weapons;

/// <summary>Bare first-person arms that paddle. The movement module gives them a slot of their own.</summary>
public sealed class Qel_ArmsSwimming : Qel_WeaponBase
{
    public override void CalculateWeaponUpdate(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        runtimeData.isSelectedAndReady = true;
        if (ViewedModel(pb, runtimeData) is { } model)
        {
            // Local input describes only the local player's stroke; for another player being
            // viewed, the velocity takes its place. Sideways goes to X and forward to Z, and the
            // height is not used.
            var stroke = pb.View.IsMine ? new Vector3(pb.input.hor, 0, pb.input.ver) : pb.movement.GetVelocity(pb);
            model.anim?.Values.Set(WeaponAnimation.MoveX, stroke.X);
            model.anim?.Values.Set(WeaponAnimation.MoveZ, stroke.Z);
            pb.main.hud.DisplayAmmo(0, 0, false, false, false);
        }
    }

    public override WeaponDisplayData? GetWeaponDisplayData(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => null;

    public override void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, WeaponRuntimeData runtimeData)
    {
        if (stream.IsWriting)
        {
            default(FirearmStreamText).Write(stream, Log);
        }
    }

    protected override WeaponRuntimeData NewRuntimeData() => new ArmsSwimmingControllerRuntimeData();

    protected override void StoreAmmunitionText(WeaponRuntimeData runtimeData) { }
}

public sealed class ArmsSwimmingControllerRuntimeData : WeaponRuntimeData;
