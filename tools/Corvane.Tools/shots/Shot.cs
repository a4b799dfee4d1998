using System.Reflection;

namespace Corvane.Tools;

/// <summary>A named picture of the real game.</summary>
/// <param name="Name">Lower case with dashes, the area first, so that a prefix picks a whole area: "map-farm-goal".</param>
/// <param name="SetUp">Makes hosts through the stage, plays them to the moment wanted, and answers the one to draw.</param>
public sealed record Shot(string Name, Func<ShotStage, GameHost> SetUp)
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Language { get; init; } = "en";

    /// <summary>The shots of every <see cref="IShotList"/> among the tools, by name.</summary>
    public static IReadOnlyList<Shot> FindAll() =>
    [
        .. Assembly.GetExecutingAssembly().GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    public Picture Take(Studio studio)
    {
        using var stage = new ShotStage(this);
        var host = SetUp(stage);
        host.Display.Resize(Width, Height);
        return studio.Painter.Capture(host);
    }
}
