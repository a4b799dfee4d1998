namespace Corvane;

public enum DoorType
{
    Rotate = 0,
    GunObj = 1,
    Position = 2,
}

/// <summary>A usable prop with a part that travels between a closed and an opened pose, and cannot be used on the way.</summary>
public abstract class TwoWayProp : Qel_InteractableObject
{
    public DoorType typeOfDoor;

    /// <summary>The moving part, and its local angles or places at the two ends.</summary>
    public Entity? transformToRotate;
    public Vector3 rotationClosed;
    public Vector3 rotationOpened;
    public Vector3 positionClosed;
    public Vector3 positionOpened;

    // Seconds for the whole way.
    public float openTime = 1;
    public float closeTime = 1;

    public SoundClip? doorOpeningSound;
    public SoundClip? doorClosingSound;

    // What it offers while closed, and while opened.
    public Phrase openPrompt = "";
    public Phrase closePrompt = "";

    /// <summary>The colliders that the use probe finds while the prop rests.</summary>
    public Entity[] colliderDoor = [];

    /// <summary>0 is closed and 1 opened.</summary>
    public float progress;

    private bool? _soundedOpening;

    public bool IsAtRest => progress is <= 0 or >= 1;

    /// <summary>Until the participant has settled in, a prop jumps to its pose without a sound.</summary>
    protected virtual bool HasJoined => main.joingameInit;

    protected override void OnCreated()
    {
        Entity.SetParent(null);
        SetUsable(true);
        Pose();
    }

    protected virtual void PlaySound(SoundClip? clip) =>
        Host.Sounds.RandomSoundEffectSpecials(clip, Entity.Position, pitch1f: true);

    protected void ShowPrompt(bool isOpened) => interactionText = (isOpened ? closePrompt : openPrompt).For(Device);

    protected void SetUsable(bool usable)
    {
        foreach (var collider in colliderDoor)
        {
            collider.Layer = usable ? Layers.PropAtRest : Layers.MovingProp;
        }
    }

    /// <summary>One frame of the way toward an end, if it is not there.</summary>
    protected void Travel(bool opening, float pace = 1)
    {
        var end = opening ? 1 : 0;
        if (progress == end)
        {
            _soundedOpening = null;
            return;
        }

        if (HasJoined && _soundedOpening != opening && typeOfDoor != DoorType.GunObj)
        {
            _soundedOpening = opening;
            PlaySound(opening ? doorOpeningSound : doorClosingSound);
        }

        progress = HasJoined ? Maths.MoveTowards(progress, end, Time.Delta * pace / (opening ? openTime : closeTime)) : end;
        Pose();
        SetUsable(IsAtRest);
    }

    private void Pose()
    {
        if (typeOfDoor == DoorType.Position)
        {
            transformToRotate?.LocalPosition = Vector3.Lerp(positionClosed, positionOpened, progress);
        }
        else if (typeOfDoor == DoorType.Rotate)
        {
            transformToRotate?.LocalRotation =
                Quaternion.Slerp(Quaternion.FromAngles(rotationClosed), Quaternion.FromAngles(rotationOpened), progress);
        }
    }
}
