/*
 * Gives the names under which display and loadout choices are kept in the preferences. The strings
 * are the stored keys, irregular spelling included, so changing one makes values already saved
 * under it unreachable.
 */
namespace Corvane;

public static partial class PreferenceKeys
{
    public const string NoDisturb = "nodisturb";
    public const string VerticalSync = "vsync";
    public const string ResolutionPrevious = "resolutionPrevious";
    public const string FullScreenPrevious = "FullScreenPrevious";
    public const string ResolutionPending = "resolutionnewValue";
    public const string FullScreenPending = "FullScreennewValue";
    public const string LoadoutSelected = "loadoutSelected";
    public const string ChosenAnimal = "playerModelID";
    public const string ChosenAnimalTeam = "TeamModelID";
    public const string PreviewedAnimal = "playerModelIDFake";
    public const string PreviewedAnimalTeam = "TeamModelIDFake";
}
