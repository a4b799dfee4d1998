namespace Corvane.Content;

/// <summary>The camera rig that players' views borrow, and the free camera that can stand in for it.</summary>
public sealed record MatchCameras(
    Entity Rig, Camera Main, Camera Weapons, SoundListener Listener, Entity Free, Entity WaterSensor)
{
    private const float Far = 900;

    public static MatchCameras Build(Scene scene)
    {
        var rig = scene.Add("Camera rig");
        var main = rig.Add(new Camera { Far = Far, Mask = LayerMasks.WorldView });
        rig.Add(new Qel_DualCameraSyncer { mainCamera = main });
        var weapons = rig.AddChild("Weapon camera").Add(new Camera
        {
            Order = 1,
            Near = 0.02f,
            Far = 10,
            Mask = LayerMask.Of(Layers.FirstPerson),
            Backdrop = Backdrop.Overlay,
        });

        // The free camera is for taking pictures of the action, so it gets a little more punch.
        var free = rig.AddChild("Free camera").Off();
        free.Add(new Camera { Far = Far, Mask = LayerMasks.WorldView });
        free.Add(new SoundListener());
        free.Add(new Contrast { saturationAmount = 1.15f, contrastAmount = 1.05f });

        var sensor = rig.AddChild("Water sensor");
        sensor.Layer = Layers.PlayerSensor;
        sensor.Add(new CameraonWater { box = sensor.Add(new BoxCollider { Size = new Vector3(0.1f), IsTrigger = true }) });
        return new MatchCameras(rig, main, weapons, rig.Add(new SoundListener()), free, sensor);
    }
}
