namespace Corvane.Rooms;

public static class LogText
{
    private const int Longest = 40;

    /// <summary>The start of a name that a client chose, in a form that cannot pass for a log line of its own.</summary>
    public static string Of(string name) =>
        $"\"{string.Concat(name.TakeWhile(letter => letter != '\n').Take(Longest).Select(Printable))}\"";

    private static char Printable(char letter) => char.IsControl(letter) ? '?' : letter;
}
