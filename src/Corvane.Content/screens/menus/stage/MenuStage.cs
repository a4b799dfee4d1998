/*
 * Builds the scene behind the menus and returns the camera that shows it. Build first has the
 * listed models made, then places scenery, title, animals, ball and confetti under one root.
 * Animate gives the letters, the ball and the camera looping clips. TitleHoist and Frolic instead
 * overwrite the local position of their own entity, so each sits on a child whose parent holds the
 * real place. Models has to name what the other methods place, with the same team and hat for each
 * index.
 */
namespace Corvane.Content;

/// <summary>The live scene behind the menus: the title, and the eight animals fooling about under it.</summary>
internal static class MenuStage
{
    private const string Title = "TORVANA";
    private const float LetterHeight = 1.3f;
    private const float AnimalSpacing = 1.42f;

    /// <summary>
    /// One paint for each of the seven letters of Title, looked up by the letter's index; a longer
    /// title needs more paints.
    /// </summary>
    private static readonly Color[] _paints =
        [Palette.SnoutTeam, Palette.Yellow, Palette.Lime, Palette.Lilac, Palette.Pink, Palette.Yellow, Palette.Coral];

    /// <summary>The animals in these places wear a hat.</summary>
    private static readonly int[] _hatted = [1, 4, 7];

    private static readonly ModelFamily<int> _letters = new((m, index) =>
    {
        var letter = Title[index..(index + 1)];
        m.Shading = 0;
        m.Text(_paints[index], letter, LetterHeight, 0.4f).Gradient(_paints[index].Lighter(0.45f)).Glow(0.45f);
        // Six ink copies, 60 degrees apart and 0.11 out from the letter, make its outline. They
        // sit 0.16 farther back and 0.035 lower, so the rim is thicker underneath.
        m.Text(Theme.Ink, letter, LetterHeight, 0.16f)
            .AtEach(Enumerable.Range(0, 6)
            .Select(step => new Vector3(Outlines.Direction(step * 60) * 0.11f - new Vector2(0, 0.035f), 0.16f)));
    });

    public static Camera Build(Scene scene, Qel_MenuManager menu)
    {
        var made = Model.MakeAll(Models);
        var root = scene.Add("Village green");
        root.Add(new SceneAtmosphere { Atmosphere = MenuScenery.Morning });
        MenuScenery.AddTo(root);
        AddTitle(root.AddChild("Title", new Vector3(0, 4.25f, 3)).AddChild("Letters").Add(new TitleHoist(menu)).Entity);
        AddAnimals(root.AddChild("Animals"));
        AddBall(root.AddChild("Ball", new Vector3(0, 0.3f, -1.7f)));
        root.AddChild("Confetti", new Vector3(0, 7, 3)).Emit(Particles.Confetti(1, 0.5f).Steady(7) with
        {
            Shape = EmitterShape.Box(new Vector3(18, 0.5f, 5), Vector3.Down),
            Life = 7,
            Prewarmed = true,
            Duration = 7,
        });

        // Keeps the made models reachable until the stage has been given them; without this the
        // collector may treat the local as dead straight after MakeAll.
        GC.KeepAlive(made);
        var eye = root.AddChild("Menu camera", new Vector3(0, 2.3f, -11), new Vector3(2, 0, 0));
        eye.Add(new SoundListener());
        Animate(eye, 24, pose => pose.Move(Pose.Self, x: 0.45f * pose.Wave()).Turn(Pose.Self, yaw: -2 * pose.Wave()));
        return eye.Add(new Camera { FieldOfView = 36, Mask = LayerMasks.WorldView });
    }

    /// <summary>Everything that the stage shows, the slowest to make first.</summary>
    public static IEnumerable<Model> Models =>
    [
        .. AllSpecies.InOrder.Index().Select(pair => AnimalBody.Models[(pair.Item, pair.Index % 2)]),
        .. MenuScenery.Models,
        .. Enumerable.Range(0, Title.Length).Select(index => _letters[index]),
        .. _hatted.Select(HeadwearOf),
        Wardrobe.Eyewear[0].Model,
        ThrowableModels.Bomb,
        SoccerBall.Model,
    ];

    private static void Animate(Entity entity, float seconds, Action<Pose> shape) =>
        entity.Add(new ClipPlayer { Clips = [Motion.Loop(entity.Name, seconds, shape)], PlayWhenEnabled = true });

    private static void AddTitle(Entity title)
    {
        const float spacing = 1.24f;
        for (var index = 0; index < Title.Length; index++)
        {
            // Runs from -3 to 3 for seven letters. The outermost hang 0.035 * 9 = 0.315 lower and
            // are rolled by 9.6 degrees, which bends the word into an arch. The wave below is
            // shifted by the same number, so the bobbing travels along the word.
            var fromMiddle = index - (Title.Length - 1) / 2f;
            var letter = title.AddChild("Letter",
                new(fromMiddle * spacing, -0.035f * fromMiddle * fromMiddle, index % 2 * -0.1f), new(0, 0, -3.2f * fromMiddle));
            _letters[index].AttachTo(letter).Shadows = ShadowCasting.Off;
            Animate(letter, 3.2f, pose => pose.Move(Pose.Self, y: 0.07f * pose.Wave(1, -0.12f * fromMiddle)));
        }
    }

    private static void AddAnimals(Entity row)
    {
        foreach (var (index, species) in AllSpecies.InOrder.Index())
        {
            // The first two stand in the middle, and each further pair outside the last.
            var (team, rank) = (index % 2, index / 2);
            // For index 4 the rank is 2, so the animal stands 2.55 * 1.42 = 3.62 from the middle.
            // Its z is -0.9 + 2 * 0.75 = 0.6, farther from the camera than the inner pairs.
            var x = (team == Teams.Snout ? -1 : 1) * (rank + 0.55f) * AnimalSpacing;
            var place =
                row.AddChild(species.Name.English, new Vector3(x, 0, -0.9f + rank * 0.75f), new Vector3(0, 180 + x * 6, 0));
            var body = place.AddChild("Body");
            var figure = AnimalFigure.Build(body, species, team);
            Dress(figure, index);
            body.Add(new Frolic(figure.Machine));
        }
    }

    private static void Dress(AnimalFigure figure, int index)
    {
        if (_hatted.Contains(index))
        {
            AnimalFigure.Wear(figure.Bone[Bones.Head], HeadwearOf(index));
        }

        if (index is 2)
        {
            AnimalFigure.Wear(figure.Bone[Bones.Head], Wardrobe.Eyewear[0].Model);
        }

        if (index is 0 or 3 or 6)
        {
            ThrowableModels.Bomb.AddTo(figure.Bone[Bones.Grip], "Bomb");
            // Set before ChangeState fires, so that the change already finds the grip for the
            // bomb.
            figure.Machine.Values.Set(AnimalAnimation.AnimType, (int)Grips.Grenade);
            figure.Machine.Values.Fire(AnimalAnimation.ChangeState);
        }
    }

    private static Model HeadwearOf(int index) => Wardrobe.Headwear[index % Wardrobe.Headwear.Count].Model;

    private static void AddBall(Entity ball)
    {
        SoccerBall.Model.AddTo(ball, "Model").Entity.LocalScale = new Vector3(0.6f / SoccerBall.Model.Mesh.Bounds.Size.Y);
        // Abs folds the lower half of the wave upwards, so the ball bounces and does not sink
        // below its resting place.
        Animate(ball, 2.4f, pose => pose
            .Move(Pose.Self, x: 0.3f * pose.Wave(), y: 0.55f * MathF.Abs(pose.Wave(1.5f)))
            .Turn(Pose.Self, pitch: 360 * pose.Phase, roll: 60 * pose.Wave()));
    }
}
