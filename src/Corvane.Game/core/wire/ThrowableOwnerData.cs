namespace Corvane;

/// <summary>The creation data of everything thrown or fired: who threw it.</summary>
public static class ThrowableOwnerData
{
    public static object?[] Of(Qel_Player thrower) => [thrower.isBot, thrower.id];

    /// <summary>Malformed data names nobody.</summary>
    public static Qel_Player Read(IReadOnlyList<object?> data) =>
        data is [bool isBot, int id] ? new Qel_Player(isBot, id) : Qel_Player.Nobody;
}
