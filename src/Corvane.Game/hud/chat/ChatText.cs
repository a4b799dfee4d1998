namespace Corvane;

public static class ChatText
{
    /// <summary>Makes a peer's words show as typed and on one line, so that they cannot pass for somebody else's.</summary>
    public static string Literal(string text) => RichText.Literal(text.ReplaceLineEndings(" "));
}
