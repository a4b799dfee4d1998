namespace Corvane.Weapons;

/// <summary>The creation data of a weapon that lies in the world.</summary>
/// <param name="Loaded">The magazine, or the number of throwables.</param>
public sealed record WeaponDropData(int Weapon, int Loaded, int Reserve)
{
    /// <summary>Stands in place of the number of attachments.</summary>
    private const int SceneOwnedMark = -1;

    public int[] Attachments { get; init; } = [];

    /// <summary>Placed by the map, and not by a player.</summary>
    public bool IsSceneOwned { get; init; }

    /// <summary>The view of the spawner that placed it.</summary>
    public int? SpawnerView { get; init; }

    public static WeaponDropData? Read(IReadOnlyList<object?> data)
    {
        int[] values = [.. data.OfType<short>()];
        return values switch
        {
            _ when values.Length != data.Count => null,
            [var weapon, var loaded, var reserve, < 0, .. var rest] =>
                new(weapon, loaded, reserve) { IsSceneOwned = true, SpawnerView = rest is [var view, ..] ? view : null },
            [var weapon, var loaded, var reserve, var count, .. var rest] when count <= rest.Length =>
                new(weapon, loaded, reserve) { Attachments = rest[..count] },
            _ => null,
        };
    }

    /// <summary>A participant drops only weapons of its own; the map's are the master's.</summary>
    public static bool IsRightful(Scene scene, CreationRequest request) =>
        Read(request.Creation.Data ?? []) is { } drop && (request.Info.FromMaster || !drop.IsSceneOwned);

    public object?[] ToCreationData()
    {
        int[] rest = !IsSceneOwned ? [Attachments.Length, .. Attachments] : SpawnerView is { } view ? [SceneOwnedMark, view]
            : [SceneOwnedMark];
        return [.. new[] { Weapon, Loaded, Reserve }.Concat(rest).Select(value => (object?)(short)value)];
    }
}
