namespace Corvane;

/// <summary>
/// The rules of an escape map's route. Its points are the children of the holder, and the rules name them by index.
/// </summary>
public sealed partial record EscapeRoute(string Holder)
{
    /// <summary>While the start door is shut, bots mill between points 1 and 2; then they go on here.</summary>
    private const int BeyondStartDoor = 3;

    public string? StartDoor { get; init; }

    public Restart? SecondSpawn { get; init; }

    public Halt[] Waits { get; init; } = [];

    /// <summary>Tried in order; a later one sees the index that an earlier one set.</summary>
    public Shortcut[] Shortcuts { get; init; } = [];

    public Press[] Presses { get; init; } = [];

    /// <summary>The route of the loaded map, with the holder of its points.</summary>
    public static (EscapeRoute Route, Entity Holder)? Find(Scene scene) =>
        scene.Find(Castle.Holder) is { Children.Count: > 0 } castle ? (Castle, castle)
        : scene.Find(Train.Holder) is { Children.Count: > 0 } train ? (Train, train)
        : null;

    public bool MayLeave(Scene scene, int index) =>
        Array.TrueForAll(Waits, wait => index < wait.First || index > wait.Last || wait.Platform.HoldsIn(scene));

    public int HoldAtStart(Scene scene, int index)
    {
        if (StartDoor is null || index > BeyondStartDoor)
        {
            return index;
        }

        var door = scene.Find(StartDoor)?.Get<dynamicScript>();
        if (door is null)
        {
            scene.Host.Log.WarnRarely($"The bots' start door {StartDoor} is missing.");
        }

        return door?.progress == 0 ? scene.Host.Random.Between(1, BeyondStartDoor) : index == 0 ? 0 : BeyondStartDoor;
    }

    public int TakeShortcuts(Scene scene, int index)
    {
        foreach (var shortcut in Shortcuts)
        {
            var applies = shortcut.From.Contains(index) && scene.Find(shortcut.Key) is null == shortcut.IsTaken
                && shortcut.Platform?.HoldsIn(scene) != false;
            index = applies ? shortcut.To : index;
        }

        return index;
    }

    /// <summary>Whether a bot at that point works this switch or platform.</summary>
    public bool CallsFor(dynamicScript mover, int index) => Array.Exists(
        Presses, press =>
            press.Number == mover.Number && press.Progress == mover.progress && index >= press.First && index <= press.Last);

    /// <summary>A named platform standing at one end of its way, 0 or 1.</summary>
    public sealed record Standing(string Name, int Progress)
    {
        public bool HoldsIn(Scene scene) => scene.Find(Name)?.Get<dynamicScript>()?.progress == Progress;
    }

    /// <summary>Points that are left only while the platform stands right.</summary>
    public sealed record Halt(int First, int Last, Standing Platform);

    /// <summary>A jump along the route once a key has been taken, or while it has not.</summary>
    public sealed record Shortcut(string Key, bool IsTaken, int[] From, int To, Standing? Platform = null);

    /// <summary>Between two points, the mover of that number is worked if it stands at that end.</summary>
    public sealed record Press(int Number, int Progress, int First = 0, int Last = int.MaxValue);

    /// <summary>Where the route begins once players spawn further on.</summary>
    public sealed record Restart(Vector3 Place, int GoesOnAt);
}
