namespace Corvane;

/// <summary>
/// Tells a player's movement when the body or the camera meets water, and sounds other players' bullets flying by.
/// </summary>
public sealed class Qel_CameraTrigger : MatchComponent
{
    private const string SecureZoneName = "ZoneSecurePipeline";

    /// <summary>Set by the player template, which the player's own component is part of.</summary>
    public Qel_PlayerBehaviour pb = null!;
    public SoundClip[] bulletfly = [];
    public bool bulletflybool;

    /// <summary>True on the body's trigger, false on the camera's.</summary>
    public bool CameraEnterWater;

    /// <summary>Switched on when the camera goes under, and off when the body leaves the water.</summary>
    public Collider? box;

    public void playbulletfly(Vector3 position)
    {
        if (bulletfly.Length > 0)
        {
            Host.Sounds.RandomSoundEffectFlyBullets(Random.Pick(bulletfly), position);
        }
    }

    protected override void OnFrame()
    {
        if (!CameraEnterWater && !pb.Exists())
        {
            Entity.Root.Remove();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsOpenWater(other))
        {
            EnterWater(other);
        }

        NoteSecureZone(other, inside: true);
        ListenForBullet(other);
    }

    /// <summary>A new master takes over bots that may be swimming already, and never saw them enter.</summary>
    protected override void OnTriggerStayed(Collider other)
    {
        if (pb.Exists() && pb.isBot && pb.View.IsMine && main.IsTakingOver)
        {
            if (IsWater(other))
            {
                EnterWater(other);
            }

            ListenForBullet(other);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        NoteSecureZone(other, inside: false);
        if (!IsOpenWater(other))
        {
            return;
        }

        if (CameraEnterWater)
        {
            box?.Enabled = false;
            pb.movement.TriggerExitRelay(pb, other);
        }
        else
        {
            pb.movement.CameraTriggerExitRelay(pb, other);
        }
    }

    private bool IsWater(Collider other) => pb.Exists() && other.Entity is { Layer: Layers.Water, Tag: Tags.Water };

    private bool IsOpenWater(Collider other) =>
        IsWater(other) && other.Entity.Get<PipelineSecureWater>() is null && !pb.pipelineSecureZone;

    private void EnterWater(Collider water)
    {
        if (CameraEnterWater)
        {
            pb.movement.TriggerEnterRelay(pb, water);
        }
        else
        {
            box?.Enabled = true;
            pb.movement.CameraTriggerEnterRelay(pb, water);
        }
    }

    private void NoteSecureZone(Collider other, bool inside)
    {
        if (CameraEnterWater && IsWater(other) && other.Entity.Get<PipelineSecureWater>() is not null)
        {
            pb.pipelineSecureZone = inside;
            Scene.Find(SecureZoneName)?.Get<MeshVisual>()?.Enabled = !inside;
        }
    }

    private void ListenForBullet(Collider other)
    {
        if (!CameraEnterWater && bulletflybool && pb.Exists() && (!pb.isBot || pb.isBeingSpectated)
            && other.Entity is { Layer: Layers.Water, Tag: Tags.Bullet }
            && other.Entity.Root.Get<traileffect>() is { } tracer && tracer.actornumber != pb.id)
        {
            playbulletfly(other.Entity.Position);
        }
    }
}
