using System.Globalization;

namespace Corvane;

/// <summary>What an account's file holds.</summary>
public sealed record UserProfile(string Id, int Experience, IReadOnlyList<string> Friends)
{
    public const int MostFriends = 25;
    private const int LongestExperience = 9;

    /// <summary>Null for a text without an id and an experience total.</summary>
    public static UserProfile? Parse(string text)
    {
        if (text.Split('\n') is not [{ Length: > 0 } id, var total, .. var friends])
        {
            return null;
        }

        var experience = 0;
        return total.Length > LongestExperience || int.TryParse(total, CultureInfo.InvariantCulture, out experience)
            ? new UserProfile(id, experience, [.. friends.Take(MostFriends).Where(UserProfiles.IsValidId)])
            : null;
    }
}
