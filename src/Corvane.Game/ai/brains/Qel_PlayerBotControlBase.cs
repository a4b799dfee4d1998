namespace Corvane;

/// <summary>
/// A brain: writes a bot's input record in place of a human. All bots share it; each has a runtime record of its own.
/// </summary>
public abstract class Qel_PlayerBotControlBase : Asset
{
    /// <summary>When a bot's entity starts, on every participant.</summary>
    public abstract void InitializeControls(Qel_PlayerBehaviour pb);

    /// <summary>After the body has been put back at a spawn point.</summary>
    public abstract void ResetBot(Qel_PlayerBehaviour pb);

    /// <summary>Every frame on the master.</summary>
    public abstract void WriteToPlayerInput(Qel_PlayerBehaviour pb);
}
