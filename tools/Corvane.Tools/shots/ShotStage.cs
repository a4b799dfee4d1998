namespace Corvane.Tools;

/// <summary>Makes what a shot needs, and clears it away once the picture is taken.</summary>
public sealed class ShotStage(Shot shot) : IDisposable
{
    private readonly Stack<IDisposable> _kept = [];

    /// <summary>A host of the real game, at the shot's size and in its language, with no scene loaded.</summary>
    public TestHost NewHost()
    {
        var host = Keep(new TestHost(TorvanaGame.Definition));
        Prepare(host.Host);
        return host;
    }

    /// <summary>Gives a host made elsewhere the shot's size and language. Do so before it builds its screens.</summary>
    public void Prepare(GameHost host)
    {
        host.Display.Resize(shot.Width, shot.Height);
        host.Device.Language = shot.Language;
    }

    /// <summary>Disposes something after the picture.</summary>
    public T Keep<T>(T thing)
        where T : IDisposable
    {
        _kept.Push(thing);
        return thing;
    }

    /// <summary>A host with an empty scene that the function fills, played for so many seconds and seen from a place.</summary>
    public GameHost Show(Action<Scene> build, Vector3 from, Vector3 towards, float fieldOfView = 45, double seconds = 0.1)
    {
        var host = NewHost();
        host.Scene.LoadNow(new SceneDefinition(shot.Name, build));
        host.Run(seconds);
        return Look(host.Host, from, towards, fieldOfView);
    }

    /// <summary>Adds a camera that takes the place of the scene's own.</summary>
    public GameHost Look(GameHost host, Vector3 from, Vector3 towards, float fieldOfView = 45)
    {
        var mask = host.Drawing.MainCamera?.Mask ?? LayerMask.All;
        host.Scene.Add("Shot camera", from, Quaternion.LookAlong(towards - from).Angles)
            .Add(new Camera { FieldOfView = fieldOfView, Mask = mask, Order = int.MaxValue });
        return host;
    }

    public void Dispose()
    {
        while (_kept.TryPop(out var thing))
        {
            thing.Dispose();
        }
    }
}
