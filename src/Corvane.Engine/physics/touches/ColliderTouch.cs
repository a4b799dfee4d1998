namespace Corvane.Engine;

/// <summary>Two colliders that touch or overlap in one physics step.</summary>
internal readonly record struct ColliderTouch(Contact Contact)
{
    /// <summary>The same for the pair in either order, until one of the two is switched off.</summary>
    public (int, int) Key { get; } = KeyOf(Contact);

    /// <summary>Both sides sleep, so the touch lasts without being reported.</summary>
    public bool IsAsleep { get; init; }

    /// <summary>Neither side has been switched off since.</summary>
    public bool IsLive => Key == KeyOf(Contact);

    private static (int, int) KeyOf(in Contact contact) =>
        (Math.Min(contact.Own.Tenure, contact.Other.Tenure), Math.Max(contact.Own.Tenure, contact.Other.Tenure));
}
