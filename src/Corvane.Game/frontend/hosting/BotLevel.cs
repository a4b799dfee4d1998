namespace Corvane.UI;

/// <summary>A value of a room's "bots" property, as the host screen shows it.</summary>
public sealed record BotLevel(Phrase Name, Color Tint)
{
    public const int Normal = 2;

    public static IReadOnlyList<BotLevel> All { get; } =
    [
        new("OFF", new(0.5f, 0.5f, 0.5f, 0.75f)),
        new(new("easy", "facile", "facile", "einfach", "fácil", "fácil"), new(0, 1, 0, 0.75f)),
        new(new("normal", "normale", "normale", "normal", "normal", "normal"), new(1, 1, 0, 0.75f)),
        new(new("hard", "difficile", "difficile", "schwierig", "difícil", "difícil"), new(1, 0, 0, 0.75f)),
    ];
}
