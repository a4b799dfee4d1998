/*
 * Holds the escape routes as plain data, which the methods of EscapeRoute interpret. Find picks
 * the route whose holder is in the scene; after that every number is an index among that holder's
 * children, so adding or reordering points in a map shifts the meaning of all rules behind them.
 */
namespace Corvane;

public sealed partial record EscapeRoute
{
    /// <summary>The castle's ferry, lift, gates, drawbridge and causeway, by their numbers from 1. The routes below read it, so it comes first.</summary>
    private static readonly string[] _castlePlatforms =
    [
        "UnlockedDoorDynamic Platform1", "UnlockedDoorDynamic Platform2", "UnlockedDoorDynamic Platform3",
        "UnlockedDoorDynamic Platform4", "UnlockedDoorDynamic Platform5",
    ];

    /// <summary>
    /// Shortcuts chain in one pass: at 4 with the blue key gone, the first leads to 12 and the
    /// second, if platform 1 stands at 1, on to 18. At 21 the jumps to 34 come before the red one,
    /// which then no longer matches. A wait whose platform is missing never lets a bot go on. At 60
    /// no press names mover 3, so it is left alone there.
    /// </summary>
    public static EscapeRoute Castle { get; } = new("Bot Nav Points Escape Castle")
    {
        StartDoor = "UnlockedDoorDynamic1",
        Waits =
        [
            new(19, 20, Platform(1, at: 0)),
            new(41, 42, Platform(3, at: 0)),
            new(53, 54, Platform(4, at: 1)),
            new(63, 64, Platform(3, at: 1)),
            new(70, 71, Platform(2, at: 0)),
            new(77, 78, Platform(5, at: 1)),
            new(88, 89, Platform(2, at: 1)),
        ],
        Shortcuts =
        [
            new("keyBlue", IsTaken: true, From: [4], To: 12),
            new("keyBlue", IsTaken: true, From: [4, 12], To: 18, Platform(1, at: 1)),
            new("keyYellow", IsTaken: true, From: [21], To: 34, Platform(2, at: 1)),
            new("keyGreen", IsTaken: false, From: [21], To: 34, Platform(4, at: 1)),
            new("keyRed", IsTaken: true, From: [21], To: 91),
        ],
        Presses =
        [
            new(Number: 1, Progress: 0, Last: 16),
            new(Number: 1, Progress: 1, First: 17),
            new(Number: 2, Progress: 0, Last: 25),
            new(Number: 2, Progress: 1, First: 26, Last: 29),
            new(Number: 2, Progress: 1, First: 70, Last: 71),
            new(Number: 2, Progress: 1, First: 85, Last: 87),
            new(Number: 2, Progress: 0, First: 88, Last: 89),
            new(Number: 3, Progress: 0, Last: 39),
            new(Number: 3, Progress: 1, First: 40, Last: 59),
            new(Number: 3, Progress: 1, First: 61, Last: 62),
            new(Number: 3, Progress: 0, First: 63),
            new(Number: 4, Progress: 0, Last: 53),
            new(Number: 5, Progress: 0, First: 77, Last: 78),
            new(Number: 6, Progress: 0),
        ],
    };

    /// <summary>
    /// With no start door, waits or presses, bots are never held and work no movers. Blue leads to
    /// 13 and red starts from 14, so the two do not chain in one pass.
    /// </summary>
    public static EscapeRoute Train { get; } = new("Bot Nav Points Escape Train")
    {
        SecondSpawn = new(new Vector3(41, 0, 508), GoesOnAt: 14),
        Shortcuts = [new("keyBlue", IsTaken: true, From: [1], To: 13), new("keyRed", IsTaken: true, From: [14], To: 22)],
    };

    /// <summary>
    /// Numbers run from 1 to 5; any other throws.
    /// </summary>
    public static string PlatformName(int number) => _castlePlatforms[number - 1];

    private static Standing Platform(int number, int at) => new(PlatformName(number), at);
}
