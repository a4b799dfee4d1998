namespace Corvane.UI;

/// <summary>The main menu's profile panel.</summary>
public abstract class Qel_MenuPlayerStateBase : Component
{
    /// <summary>After each login.</summary>
    public abstract void Initialize(Qel_MenuManager main);
}
