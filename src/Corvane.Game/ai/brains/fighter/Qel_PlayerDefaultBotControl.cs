namespace Corvane;

/// <summary>The fighting brain: roams, spots enemies, and shoots at the nearest one in sight.</summary>
public sealed partial class Qel_PlayerDefaultBotControl : Qel_PlayerBotControlBase
{
    private const float CycleSeconds = 0.5f;

    /// <summary>At the start of each cycle the aim rests for this long.</summary>
    private const float AimRestSeconds = 0.2f;
    private const float LargestAimError = 0.4f;

    /// <summary>How fast the gaze follows the aim, as a share of the way each second.</summary>
    public float lookingInputSmooth = 5;

    /// <summary>How many weapon slots the bot has buttons for.</summary>
    public int useLength = 2;

    public override void InitializeControls(Qel_PlayerBehaviour pb) =>
        pb.botControlsRuntimeData =
            new Qel_BotControlRuntimeData(pb, useLength) { aimSkill = Random.Between(-LargestAimError, LargestAimError) };

    public override void ResetBot(Qel_PlayerBehaviour pb) { }

    public override void WriteToPlayerInput(Qel_PlayerBehaviour pb)
    {
        if (pb.botControlsRuntimeData is not Qel_BotControlRuntimeData data)
        {
            return;
        }

        if (Time.Now > data.lastRoutine + AimRestSeconds)
        {
            UpdateAim(pb, data);
            pb.input.rmb &= !data.swimming;
        }

        if (Time.Now > data.lastRoutine + CycleSeconds)
        {
            data.lastRoutine = Time.Now;
            CheckForEnemies(pb, data);
            DecideFiring(pb, data);
            KeepMoving(pb, data);
        }

        if (pb.canControlPlayer)
        {
            data.Turn(pb, Time.Delta * lookingInputSmooth);
            pb.mouseLookObject.LookAt(data.smoothedLookTarget);
        }

        data.Walk(pb);
        data.nma.Position = pb.Entity.Position;
    }

    private void UpdateAim(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        var ahead = pb.Entity.Position + data.Heading(pb) * (2 * AgentRuntimeData.FarAhead);
        if (pb.input.sprint || !data.playerToEngage.Exists())
        {
            data.lookTarget = pb.input.sprint ? ahead : Vector3.Blend(data.lookTarget, ahead, Time.Delta * 100);
            return;
        }

        if (Time.Every(CycleSeconds, ref data.lastRandomAimSet))
        {
            data.randomAimAdd = Random.InSphere * data.aimSkill;
        }

        data.lookTarget = data.playerToEngage.playerCameraTransform.Position + Vector3.Down * 0.5f + data.randomAimAdd;
    }
}
