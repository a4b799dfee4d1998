namespace Corvane;

/// <summary>
/// The figures in a stand, which bob along their local z. Their parent is expected to be scaled about a hundredfold.
/// </summary>
public sealed class Crowd(Entity stadiumpeople)
{
    private const float IdleLift = 0.0005f;
    private const float CheerLift = 0.002f;

    private readonly (Entity Figure, Vector3 Place)[] _seats =
        [.. stadiumpeople.Children.Select(figure => (figure, figure.LocalPosition))];
    private float updatepeopletime = Timers.Never;

    /// <summary>To be called every frame.</summary>
    public void Bob(bool cheering)
    {
        if (stadiumpeople.Host.Time.Every(cheering ? 0.1f : 0.5f, ref updatepeopletime))
        {
            foreach (var (figure, place) in _seats)
            {
                var rises = stadiumpeople.Host.Random.Between(0, 5) < 2;
                figure.LocalPosition = place + Vector3.Forward * (!rises ? 0 : cheering ? CheerLift : IdleLift);
            }
        }
    }
}
