namespace Corvane.Content;

/// <summary>The skeleton that all animals share. At rest no bone is turned, and the animal faces +z.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string LeftEar = "LeftEar";
    public const string RightEar = "RightEar";
    public const string Tail = "Tail";
    public const string LeftArm = "LeftArm";
    public const string LeftForearm = "LeftForearm";
    public const string LeftHand = "LeftHand";
    public const string RightArm = "RightArm";
    public const string RightForearm = "RightForearm";
    public const string RightHand = "RightHand";

    /// <summary>Where the right hand holds things: a gun points along its +z, a handle runs along its +y.</summary>
    public const string Grip = "Grip";
    public const string LeftLeg = "LeftLeg";
    public const string LeftFoot = "LeftFoot";
    public const string RightLeg = "RightLeg";
    public const string RightFoot = "RightFoot";

    /// <summary>Each bone with its parent and its place above the ground; parents come first.</summary>
    private static readonly (string Name, string? Parent, Vector3 At)[] _bones =
    [
        (Hips, null, new(0, 0.5f, 0)), (Chest, Hips, new(0, 0.72f, 0)), (Tail, Hips, new(0, 0.42f, -0.33f)),
        (Head, Chest, new(0, 1, 0)), (Eyes, Head, new(0, 1.4f, 0.36f)),
        (LeftEar, Head, new(-0.26f, 1.64f, 0)), (RightEar, Head, new(0.26f, 1.64f, 0)),
        (LeftArm, Chest, new(-0.31f, 0.85f, 0)), (LeftForearm, LeftArm, new(-0.44f, 0.71f, 0.02f)),
        (LeftHand, LeftForearm, new(-0.54f, 0.58f, 0.06f)),
        (RightArm, Chest, new(0.31f, 0.85f, 0)), (RightForearm, RightArm, new(0.44f, 0.71f, 0.02f)),
        (RightHand, RightForearm, new(0.54f, 0.58f, 0.06f)),
        (Grip, RightHand, new(0.56f, 0.55f, 0.1f)),
        (LeftLeg, Hips, new(-0.19f, 0.38f, 0)), (LeftFoot, LeftLeg, new(-0.2f, 0.14f, 0)),
        (RightLeg, Hips, new(0.19f, 0.38f, 0)), (RightFoot, RightLeg, new(0.2f, 0.14f, 0)),
    ];

    /// <summary>The middle of the head, which faces and hats are modelled around.</summary>
    public static Vector3 HeadCentre => new(0, 1.35f, 0.02f);

    public static Vector3 PlaceOf(string bone) => Array.Find(_bones, entry => entry.Name == bone).At;

    /// <summary>
    /// Builds the bones below an entity. Those that are loose hang from the entity itself, for physics to move.
    /// </summary>
    public static Dictionary<string, Entity> Build(Entity root, params IReadOnlyList<string> loose)
    {
        var built = new Dictionary<string, Entity>();
        foreach (var (name, parent, at) in _bones)
        {
            built[name] = parent is null || loose.Contains(name)
                ? root.AddChild(name, at)
                : built[parent].AddChild(name, at - PlaceOf(parent));
        }

        return built;
    }
}
