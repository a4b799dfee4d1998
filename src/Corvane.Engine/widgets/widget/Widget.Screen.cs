namespace Corvane.Engine;

public sealed partial class Widget
{
    private Matrix3x2 _parentToScreen = Matrix3x2.Identity;

    /// <summary>
    /// From the widget's own space, whose origin is its bottom left corner, to pixels; as of the latest refresh.
    /// </summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The part of the screen that it may draw on.</summary>
    public Rect Clip { get; private set; }

    public Tone Tone { get; private set; }

    /// <summary>The pixels it covers, as of the latest refresh.</summary>
    public Rect ScreenArea => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    /// <summary>Where its pivot is, in pixels. Setting it moves the entity's local position.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            Entity.GetInParents<Canvas>()?.Refresh();
            return Vector2.Transform(_pivot * Size, ToScreen);
        }
        set
        {
            var pixels = value - ScreenPosition;
            if (Matrix3x2.Invert(_parentToScreen, out var toParent))
            {
                Entity.LocalPosition += new Vector3(Vector2.TransformNormal(pixels, toParent), 0);
            }
        }
    }

    /// <summary>A pixel's place in the widget's own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : -Vector2.One;

    internal bool Covers(Vector2 pixel) => Clip.Contains(pixel) && new Rect(Vector2.Zero, Size).Contains(FromScreen(pixel));

    /// <summary>
    /// Works out where the widget and its children are on the screen, and lists the visible ones back to front.
    /// </summary>
    internal void Project(Matrix3x2 parentToScreen, Rect clip, Tone tone, Canvas canvas, bool floating)
    {
        _parentToScreen = parentToScreen;
        ToScreen = ToParent() * parentToScreen;
        Clip = Floats ? canvas.Screen : clip;
        Tone = tone.Within(this);
        if (Tone.Opacity <= 0 || ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        floating |= Floats;
        canvas.List(this, floating);
        var inside = Clips ? Clip.Intersect(ScreenArea) : Clip;
        foreach (var child in _children)
        {
            child.Project(ToScreen, inside, Tone, canvas, floating);
        }
    }

    private Matrix3x2 ToParent()
    {
        var (pivot, rotation) = (_pivot * Size, Entity.LocalRotation);
        var transform = Matrix3x2.CreateScale(Entity.LocalScale.AsVector2() * Flourish.Scale, pivot);
        if (rotation.Z != 0)
        {
            transform *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W), pivot);
        }

        transform.Translation += _corner + Offset + Flourish.Shift + Entity.LocalPosition.AsVector2();
        return transform;
    }
}
