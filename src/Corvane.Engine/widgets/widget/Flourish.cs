namespace Corvane.Engine;

/// <summary>What an animation does to a widget and its children for the moment.</summary>
/// <param name="Light">Toward white when positive, toward black when negative; at most 1 either way.</param>
/// <param name="Dullness">From the true colours at 0 to grey at 1.</param>
public readonly record struct Flourish(Vector2 Shift, float Scale = 1, float Opacity = 1, float Light = 0, float Dullness = 0)
{
    public static Flourish None => new(Vector2.Zero);
}
