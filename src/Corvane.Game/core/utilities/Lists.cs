namespace Corvane;

public static class Lists
{
    /// <summary>The item at an index that may come from a peer or a file; null when there is none.</summary>
    public static T? At<T>(this IReadOnlyList<T> items, int index)
        where T : class => items.HasIndex(index) ? items[index] : null;

    public static bool HasIndex<T>(this IReadOnlyList<T> items, int index) => index >= 0 && index < items.Count;
}
