namespace Corvane;

public enum PointType
{
    Kill,
    Assist,
}

/// <summary>Shows the points that the local player has just won or lost.</summary>
public abstract class Qel_PointsUIBase : Component
{
    public abstract void DisplayPoints(int points, PointType type);
}
