using System.Globalization;

namespace Corvane;

/// <summary>What an account's file holds.</summary>
public sealed record UserProfile(string Id, int Experience, IReadOnlyList<string> Friends)
{
    public const int MostFriends = 25;

    /// <summary>
    /// Null for a text without an id and an experience total that can be read. A total too long to be a number is damage
    /// too, not nothing earned: read as 0, it would be overwritten at the end of the next round.
    /// </summary>
    public static UserProfile? Parse(string text) =>
        text.Split('\n') is [{ Length: > 0 } id, var total, .. var friends]
        && int.TryParse(total, CultureInfo.InvariantCulture, out var experience)
            ? new UserProfile(id, experience, [.. friends.Take(MostFriends).Where(UserProfiles.IsValidId)])
            : null;
}
