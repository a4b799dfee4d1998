namespace Corvane;

/// <summary>Turns the device's input into the local player's <see cref="Qel_PlayerInput"/>.</summary>
public abstract class Qel_InputManagerBase : Asset
{
    /// <summary>When the local player takes control of a new entity.</summary>
    public virtual void InitializeControls(Qel_PlayerBehaviour pb) { }

    /// <summary>Every frame. While a menu has the cursor the record keeps its last values.</summary>
    public abstract void WriteToPlayerInput(Qel_PlayerBehaviour pb);
}
