namespace Corvane.UI;

/// <summary>Who the player is, for the rest of the run.</summary>
public static class Identity
{
    public const string Guest = "GUEST";
    public const string Offline = "ROREZAVIR";
    public const string Pirate = "pirate";
    public const int FirstGuestNumber = 100;
    private const int GuestNumbersEnd = 10_000_000;

    /// <summary>The id of an account made on that day. Month and day are not padded: existing ids look like this.</summary>
    public static string IdOf(string name, DateTime day) => $"{name}{day.Year % 100}{day.Month}{day.Day}";

    extension(GameHost host)
    {
        public int DrawGuestNumber() => host.Random.Between(FirstGuestNumber, GuestNumbersEnd);

        public void Become(string id, string name) => (host.Settings.useridpermanent, host.Settings.userName) = (id, name);

        public void BecomeGuest(int number) => host.Become($"{Guest}{number}", $"{Guest}{number}");

        /// <summary>An id that is too long to be passed around is replaced by a made-up one.</summary>
        public void ApplyPirateFallback()
        {
            if (host.Settings.useridpermanent.Length > UserProfiles.LongestId)
            {
                host.Become($"{Pirate}{host.Random.Between(11_111, 99_999)}", Pirate);
                host.Preferences.SetString(PreferenceKeys.PreviousUsername, Pirate);
            }
        }
    }
}
