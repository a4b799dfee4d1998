namespace Corvane.Rooms;

/// <summary>A byte or a text; either converts to a key by itself.</summary>
public readonly record struct TableKey
{
    private TableKey(byte number, string? text) => (Number, Text) = (number, text);

    public byte Number { get; }

    /// <summary>Null for a byte key.</summary>
    public string? Text { get; }

    public static implicit operator TableKey(byte number) => new(number, null);

    public static implicit operator TableKey(string text) => new(0, text);

    public override string ToString() => Text ?? Number.ToString();
}
