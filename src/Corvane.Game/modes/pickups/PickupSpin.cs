namespace Corvane;

/// <summary>The slow turn of something that lies about waiting to be taken.</summary>
internal static class PickupSpin
{
    private const float Interval = 0.05f;
    private const float DegreesPerSecondOfFrame = 50;

    public static void Step(Entity model, GameTime time, ref float deadline)
    {
        if (time.Every(Interval, ref deadline))
        {
            model.Angles = Vector3.Up * (model.Angles.Y + time.Delta * DegreesPerSecondOfFrame);
        }
    }
}
