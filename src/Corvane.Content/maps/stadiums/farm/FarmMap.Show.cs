namespace Corvane.Content;

/// <remarks>The moles that stand in the ball's way, and the cow that greets each goal.</remarks>
internal static partial class FarmMap
{
    /// <summary>The molehills of the paw team's half; the other half has the same, turned round.</summary>
    private static readonly Vector3[] _molehills =
        [new(-9, 0, 64), new(16, 0, 56), new(3, 0, 52), new(-19, 0, 44), new(18, 0, 22)];

    private static void Show(Grounds grounds)
    {
        var cow = PrizeCow.Build(grounds, x: 50);
        var placeholder = grounds.Root.AddChild("Placeholder mole").Off().Add(new molescript());
        grounds.Map.RoomObject("Farm show").Add(new farmstadium
        {
            DynamicMoleObj = [placeholder, .. _molehills.SelectMany(at => new[] { Mole(grounds, at), Mole(grounds, -at) })],
            cowBaseMov = new(cow.Body),
            cowBell = new(cow.Bell),
            cowHead = new(cow.Head),
            cowGoal = AnimalVoices.Cow.Cheer[0],
            goalmsgObj = StadiumModels.GoalSign(grounds, Palette.Red, new(62, 23, 0), 90, 1.4f),
        });
    }

    private static molescript Mole(Grounds grounds, Vector3 at)
    {
        grounds.Put(FarmProps.Molehill, at.X, at.Z);
        var mole = Grounds.ZUp(grounds.Root.AddChild("Mole", at, new(0, at.Z < 0 ? 180 : 0, 0)));
        mole.AddChild("Hole");
        var figure = Grounds.Upright(mole.AddChild("Figure"), FarmProps.Mole);
        figure.Tag = Tags.Dirt;
        figure.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 1, Height = 3.6f });
        return mole.Add(new molescript { hitSound = PropSounds.Mole });
    }
}
