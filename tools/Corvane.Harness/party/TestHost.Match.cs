namespace Corvane.Harness;

public sealed partial class TestHost
{
    /// <summary>The match controller.</summary>
    public Qel_IngameMain Main =>
        Scene.Find<Qel_IngameMain>() ?? throw new InvalidOperationException($"There is no match in {Scene.Name}.");

    /// <summary>The local player.</summary>
    public Qel_PlayerBehaviour Me =>
        Main.myPlayer.Exists() ? Main.myPlayer : throw new InvalidOperationException("No player is spawned.");

    public bool IsInMatch => Scene.Find<Qel_IngameMain>() is { Mode: not null, joingameInit: true } && !Host.Syncer.isLoading;

    /// <summary>This host's copy of another's player.</summary>
    public Qel_PlayerBehaviour CopyOf(TestHost other) =>
        Main.FindPlayer(other.Network.Local.AsPlayer)
            ?? throw new InvalidOperationException($"{other.Network.Nickname} is not seen here.");

    public void Teleport(Vector3 position, float yaw = 0)
    {
        Me.Entity.SetPose(position, Quaternion.FromAngles(0, yaw, 0));
        Me.mouseLookObject.Root.Rotation = Me.Entity.Rotation;
        Me.looking.correctionangle = Vector3.Up * yaw;
    }

    /// <summary>Puts a weapon into the local player's hand, as picking it up would.</summary>
    public void Arm(int weapon, int bullets = 1) =>
        Me.View.Call(nameof(Me.ReplaceWeapon), To.AllBuffered, (short)weapon, (short)bullets);
}
