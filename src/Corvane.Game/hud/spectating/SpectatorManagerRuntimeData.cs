namespace Corvane.Spectating;

/// <summary>Who is being watched in one match.</summary>
public sealed class SpectatorManagerRuntimeData
{
    /// <summary>Stays set after that entity's end, until another is chosen or the same player returns.</summary>
    public Qel_PlayerBehaviour? currentSpectator;

    /// <summary>The name by which that player is found again after a respawn.</summary>
    public string? namecurrentSpectator;
    public bool isSpectating;
    public Qel_SpectatorUI? ui;
}
