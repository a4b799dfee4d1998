namespace Corvane;

/// <summary>Marks water in which players do not swim: the inside of a pipe.</summary>
public sealed class PipelineSecureWater : Component;

/// <summary>A volume of water. It tints the view and splashes; the swimming is the movement module's.</summary>
public sealed class Qel_SwimmingTrigger : MatchComponent
{
    private const float SplashFrames = 20;

    public SoundClip? playerEnterSound;
    public SoundClip? playerExitSound;

    /// <summary>Added to the motion of a swimmer who climbs out.</summary>
    public Vector3 exitAdjustment = Vector3.Up;

    /// <summary>Lies at the height of the surface.</summary>
    public required Entity waterY;
    public Color WaterColor;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Entity.Get<CameraonWater>() is not null)
        {
            main.hud.updateWater(WaterColor);
        }
        else
        {
            Cross(other.Entity, isInside: true, playerEnterSound, ref main.timeWaterEnter);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!InMatch || !other.Exists())
        {
            return;
        }

        if (other.Entity.Get<CameraonWater>() is null)
        {
            Cross(other.Entity, isInside: false, playerExitSound, ref main.timeWaterExit);
        }
        else if ((main.myPlayer.Exists() ? main.myPlayer : main.PlayerSpectating) is { pipelineSecureZone: false })
        {
            main.hud.updateWaterno();
        }
    }

    private void Cross(Entity thing, bool isInside, SoundClip? splash, ref float framesToWait)
    {
        if (thing.Get<RigidonWater>() is { rigid: not null } floater)
        {
            floater.activerigid = isInside;
        }

        if (framesToWait <= 0)
        {
            framesToWait = SplashFrames;
            main.objectPooling.GetWaterImpact(thing.Position, Quaternion.Identity).Restart();
            Host.Sounds.RandomSoundEffect(splash, thing.Position, playersound: false);
        }
    }
}
