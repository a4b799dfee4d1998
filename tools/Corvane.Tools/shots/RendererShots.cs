namespace Corvane.Tools;

/// <summary>One scene with everything that the renderer can do, at each time of day.</summary>
public sealed class RendererShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("renderer-day", stage => Show(stage, Atmosphere.Day)),
        new("renderer-dusk", stage => Show(stage, Atmosphere.Dusk)),
        new("renderer-night", stage => Show(stage, Atmosphere.Night)),
    ];

    private static GameHost Show(ShotStage stage, Atmosphere atmosphere) =>
        stage.Show(
            scene => RendererSample.Build(scene, atmosphere), new(0, 3.2f, -9), new(0, 1.9f, 4), fieldOfView: 55, seconds: 2);
}
