namespace Corvane;

/// <summary>The name over a player. The player says what it reads; the label places, scales and hides itself.</summary>
public sealed partial class Qel_PlayerMarker : MatchComponent
{
    private const float HiddenAtFirstSeconds = 3;
    private const float FollowRate = 15;

    /// <summary>Beyond this many metres a label grows, so that it keeps its size on the screen.</summary>
    private const float FullSizeDistance = 8;
    /// <summary>Closer to the camera than this, a label would fill the view.</summary>
    private const float NearestShown = 3;

    /// <summary>An enemy's name can be read from the camera up to this many metres away.</summary>
    private const float FarthestEnemy = 10;
    private const float SightPointAhead = 5;

    public required WorldText markerText;

    /// <summary>A mark above the head, for friends only.</summary>
    public required Entity Secondary;
    public required WorldText SecondaryText;

    /// <summary>Holds the text, and tilts with the camera.</summary>
    public required Entity mychildtransform;
    public required LayerMask checklayer;
    public Vector3 scalefix = new(0.075f);

    /// <summary>The label stands over this, at a height counted from <see cref="playerposY"/>.</summary>
    public Entity? playerpos;
    public Entity? playerposY;
    public bool friendbool;
    public bool ownPlayer;
    public bool spectatingPlayer;

    /// <summary>The player has just fallen out of the map.</summary>
    public bool timeMapThresholdActive;

    private float timeInit;

    public void DestroyNow()
    {
        FreeSlot();
        Entity.Remove();
    }

    protected override void OnStarted() => timeInit = Time.Now + HiddenAtFirstSeconds;

    protected override void OnFrame()
    {
        var isShown = false;
        if (!ownPlayer && playerpos.Exists() && playerposY.Exists() && Host.Drawing.MainCamera is { } camera)
        {
            isShown = Follow(playerpos.Position, playerposY.Position.Y, camera.Entity);
        }

        isShown &= Time.Now >= timeInit && !timeMapThresholdActive && !spectatingPlayer;
        (markerText.Entity.Active, Secondary.Active) = (isShown, isShown && friendbool);
    }

    /// <returns>Whether the label can be read from the camera.</returns>
    private bool Follow(Vector3 anchor, float height, Entity camera)
    {
        if (friendboolBackup != friendbool)
        {
            Entity.Position = anchor;
            TakeSlot();
        }

        var distance = Vector3.Distance(camera.Position, Entity.Position);
        var growth = Math.Max(1, distance / FullSizeDistance);
        var offset = backupRealPos * growth;
        Approach(Entity, anchor with { Y = height + (friendbool ? offset - 0.5f : -offset - 1.5f) });
        Entity.Angles = new Vector3(0, camera.Angles.Y, 0);
        mychildtransform.LocalAngles = new Vector3(camera.Angles.X, 0, 0);
        Approach(Secondary, anchor with { Y = height + 1.5f });
        markerText.Entity.LocalScale = Secondary.LocalScale = scalefix * growth;
        SecondaryText.Color = markerText.Color;
        var nearest = Math.Min(distance, Vector3.Distance(camera.Position, markerText.Entity.Position));
        return nearest >= NearestShown
            && (friendbool || (distance <= FarthestEnemy && IsInSight(anchor, camera)));
    }

    private void Approach(Entity part, Vector3 place) =>
        part.Position = Vector3.Blend(part.Position, place, Time.Delta * FollowRate);

    private bool IsInSight(Vector3 anchor, Entity camera) =>
        (!main.myPlayer.Exists() && !main.isSpectatingnow)
        || !Physics.CastLine(anchor, camera.Position + camera.Forward * SightPointAhead, checklayer)
        || !Physics.CastLine(anchor, camera.Position, checklayer);
}
