namespace Corvane;

/// <summary>Something that a player can use. The weapon manager finds the one in reach and shows its prompt.</summary>
public abstract class Qel_InteractableObject : NetworkMatchComponent
{
    public string interactionText = "";

    /// <summary>Runs on the machine that controls the user.</summary>
    public abstract void Interact(Qel_PlayerBehaviour who, bool isBot, int id);

    public abstract bool CanInteract(Qel_PlayerBehaviour who);
}
