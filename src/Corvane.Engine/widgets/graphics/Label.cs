namespace Corvane.Engine;

/// <summary>Draws text. What does not fit is set smaller, and at last cut short with an ellipsis.</summary>
public sealed class Label : Graphic
{
    /// <summary>May colour its parts: see <see cref="RichText"/>.</summary>
    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>While off, tags are shown as they are written.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set => Change(ref field, value); } = 20;

    /// <summary>The least share of its size to which the text shrinks in order to fit.</summary>
    public float ShrinksTo { get; set => Change(ref field, value); } = 0.65f;

    /// <summary>Whether long lines break between words.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Start;
    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The glyphs as the latest layout set them.</summary>
    public TextBlock Block { get; } = new();

    internal override float NaturalWidth => Read().Width(Size);

    internal override float HeightFor(float width) => Read().Height(Size, Wraps ? width : float.PositiveInfinity);

    internal override void Fit(Vector2 size) => Read().Set(this, size);

    private TextBlock Read()
    {
        Block.Read(Text, IsRich);
        return Block;
    }
}
