using System.Text;

namespace Corvane;

/// <summary>One line in the chat.</summary>
public sealed class Qel_SimpleChatEntry : Component
{
    private const int RowLength = 60;

    public required Label txt;

    /// <summary>A system line.</summary>
    public bool server;

    /// <summary>Breaks a long system line into two rows.</summary>
    public bool disableoption;

    public void Setup(string content) =>
        txt.Text = content.Length > RowLength && server && disableoption ? InTwoRows(content) : content;

    private static string InTwoRows(string content)
    {
        StringBuilder first = new(), second = new();
        foreach (var word in content.Split(' '))
        {
            (first.Length + word.Length < RowLength ? first : second).Append(word).Append(' ');
        }

        return $"{first}\n{second}";
    }
}
