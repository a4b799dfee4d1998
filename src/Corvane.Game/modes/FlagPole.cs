namespace Corvane;

/// <summary>
/// A flag in the world: a cloth that flips each second, a sign that faces the camera, and an icon for the minimap.
/// </summary>
public abstract class FlagPole : MatchComponent
{
    private const float LargestSign = 0.2f;

    /// <summary>The cloth.</summary>
    public required MeshVisual flagRenderer;

    /// <summary>The sign, below <see cref="myTransformRotate"/>, which takes the camera's heading.</summary>
    public required MeshVisual flagRenderer2;
    public required Entity myTransformRotate;

    /// <summary>The sign's smallest scale.</summary>
    public Vector3 scalefix = new(-0.04f, 0.04f, 0.04f);

    public required Entity minimapObj;

    private bool _isFlipped;

    /// <summary>Metres beyond which the sign is hidden.</summary>
    protected virtual float SignRange => float.PositiveInfinity;

    protected override void OnStarted() => Run(delayupdate());

    protected override void OnFrame()
    {
        var camera = main.activeCameraTransform;
        var distance = Vector3.Distance(camera.Position, flagRenderer2.Entity.Position);
        minimapObj.Angles = new Vector3(90, camera.Root.Angles.Y, 0);
        myTransformRotate.Angles = Vector3.Up * camera.Angles.Y;
        flagRenderer2.Enabled = distance < SignRange;
        flagRenderer2.Entity.LocalAngles = Vector3.Right * camera.Angles.X;
        flagRenderer2.Entity.LocalScale = scalefix * Math.Clamp(MathF.Sqrt(distance) / 2, 1, LargestSign / scalefix.Z);
    }

    protected virtual void EachSecond() { }

    private IEnumerator<Wait> delayupdate()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            EachSecond();
            _isFlipped = !_isFlipped;
            flagRenderer.Entity.LocalAngles = Vector3.Right * (_isFlipped ? 270 : 90);
        }
    }
}
