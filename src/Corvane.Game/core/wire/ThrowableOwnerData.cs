namespace Corvane;

/// <summary>The creation data of everything thrown or fired: who threw it.</summary>
public static class ThrowableOwnerData
{
    public static object?[] Of(Qel_Player thrower) => [thrower.isBot, thrower.id];

    /// <summary>Malformed data names nobody.</summary>
    public static Qel_Player Read(IReadOnlyList<object?> data) =>
        data is [bool isBot, int id] ? new Qel_Player(isBot, id) : Qel_Player.Nobody;

    /// <summary>A participant throws and fires only its own; the master also those of the bots and of the map's guns.</summary>
    public static bool IsRightful(Scene scene, CreationRequest request) =>
        request.Info.FromMaster || Read(request.Creation.Data ?? []) == new Qel_Player(false, request.Info.SenderNumber);
}
