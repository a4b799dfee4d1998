namespace Corvane.Engine;

/// <summary>One step of typing: either some text, or a key with the modifiers held at that moment. Held keys repeat.</summary>
public readonly record struct Keystroke(string? Text, Key Key = Key.None, bool Shift = false, bool Control = false);
