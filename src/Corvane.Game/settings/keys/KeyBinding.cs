namespace Corvane;

/// <summary>An action whose key the player can choose. The key's name is a preference, read whenever the key is needed.</summary>
public sealed record KeyBinding(string PreferenceKey, Key Default)
{
    public static KeyBinding Up { get; } = new("buttonUP", Key.W);
    public static KeyBinding Down { get; } = new("buttonDOWN", Key.S);
    public static KeyBinding Left { get; } = new("buttonLEFT", Key.A);
    public static KeyBinding Right { get; } = new("buttonRIGHT", Key.D);
    public static KeyBinding Run { get; } = new("buttonRUN", Key.LeftShift);
    public static KeyBinding Jump { get; } = new("buttonJUMP", Key.Space);
    public static KeyBinding Use { get; } = new("buttonUSE", Key.E);
    public static KeyBinding Drop { get; } = new("buttonDROP", Key.F);
    public static KeyBinding Fire { get; } = new("buttonFIRE", Key.Mouse0);
    public static KeyBinding Slow { get; } = new("buttonSLOW", Key.X);
    public static KeyBinding Chat { get; } = new("buttonCHAT", Key.C);
    public static KeyBinding Score { get; } = new("buttonSCORE", Key.Tab);

    public static IReadOnlyList<KeyBinding> All { get; } = [Use, Jump, Drop, Slow, Run, Fire, Chat, Score, Up, Down, Left, Right];

    public void Store(Preferences preferences, Key key) => preferences.SetString(PreferenceKey, $"{key}");

    /// <summary>The bound key; a stored name that is no key gives the default.</summary>
    public Key In(Preferences preferences) => Keys.Parse(preferences.GetString(PreferenceKey), Default);
}
