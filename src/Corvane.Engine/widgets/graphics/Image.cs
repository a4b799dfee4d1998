namespace Corvane.Engine;

/// <summary>Draws an icon, or else a picture, or else a panel, tinted in its colour.</summary>
public sealed class Image : Graphic
{
    public Icon? Icon { get; set; }
    public Picture? Picture { get; set; }
    public PictureFit PictureFit { get; set; }

    /// <summary>The panel's shape. A picture takes only its rounded corners.</summary>
    public PanelStyle Style { get; set; }

    /// <summary>How much of the image is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }
}

/// <summary>How a picture goes into a widget of another shape.</summary>
public enum PictureFit
{
    /// <summary>Fills the widget and loses its own edges.</summary>
    Cover,

    /// <summary>Shows whole, with room to spare.</summary>
    Contain,

    Stretch,
}

/// <summary>The way an image grows as its fill rises.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}
