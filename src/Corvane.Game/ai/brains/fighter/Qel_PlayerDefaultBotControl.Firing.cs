namespace Corvane;

/// <remarks>The trigger is worked in a pattern that suits the weapon and the distance.</remarks>
public sealed partial class Qel_PlayerDefaultBotControl
{
    /// <summary>What the weapon manager says of the weapon's state, and of its kind.</summary>
    private const int MagazineEmpty = 1;
    private const int OutOfAmmunition = 2;
    private const int FullAutomatic = 0;
    private const int Pellets = 2;

    private const float FullFireRange = 7.5f;
    private const float PelletRange = 15;
    private const float BurstRange = 30;

    /// <summary>Degrees by which the gaze may miss a target that is fired at.</summary>
    public float shootingAngleDifference = 5;

    private void DecideFiring(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        var (input, state) = (pb.input, pb.weaponManager.WeaponState(pb));
        input.reload = input.rmb = false;
        if (state == OutOfAmmunition)
        {
            input.lmb = false;
            input.PressSlot(1);
        }
        else if (state == MagazineEmpty)
        {
            (input.lmb, input.reload) = (false, Time.Now > data.lastReloadTry);
            data.lastReloadTry = Time.Now > data.lastReloadTry + 0.1f ? Time.Now + 0.2f : data.lastReloadTry;
        }
        else
        {
            UpdatePlayerToEngage(pb, data);
            input.lmb = data.playerToEngage.Exists() && WantsToFire(pb, data, data.playerToEngage);
        }
    }

    private bool WantsToFire(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data, Qel_PlayerBehaviour target)
    {
        var directAimVector = SightLine(pb, target);
        if (Vector3.Angle(directAimVector, pb.playerCameraTransform.Forward) >= shootingAngleDifference
            || !CanSeePlayer(pb, target))
        {
            return false;
        }

        return (pb.weaponManager.WeaponType(pb), directAimVector.Length()) switch
        {
            (Pellets, > PelletRange) => pb.input.lmb,
            (FullAutomatic, <= FullFireRange) => true,
            (FullAutomatic, <= BurstRange) => BurstFire(data),
            _ => SingleFire(data),
        };
    }

    /// <remarks>The trigger is let go between shots, so that each gets a fresh press.</remarks>
    private bool SingleFire(Qel_BotControlRuntimeData data) => !Time.Every(0.6f, ref data.lastShot);

    private bool BurstFire(Qel_BotControlRuntimeData data)
    {
        if (Time.Now <= data.lastShot)
        {
            return false;
        }

        data.burstTime += 0.1f;
        data.lastShot = data.burstTime >= 0.5f ? Time.Now + 0.8f : data.lastShot;
        return true;
    }
}
