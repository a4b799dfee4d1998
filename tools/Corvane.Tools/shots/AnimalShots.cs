/*
 * Photographs all species side by side on a striped lawn. Everything goes through LineUp, which
 * stands the animals in a row with Stand and lets a callback alter each figure once it is built:
 * by dressing it, or, through Strip, by starting a motion. Strip staggers the starts, so that one
 * still shows successive phases of the same motion along the row.
 */
namespace Corvane.Tools;

/// <summary>The animals from both sides, in their hats, and in motion.</summary>
public sealed class AnimalShots : IShotList
{
    private const float Spacing = 1.5f;

    private static readonly Model _lawn =
        new(m => m.Floor(Color.White, 400, 400).With(Textures.Stripes(Palette.Grass, Palette.Grass * 0.92f).Tiled(4)));

    public IEnumerable<Shot> Shots =>
    [
        LineUp("animals-front", yaw: 172, (_, _) => { }),
        LineUp("animals-back", yaw: 15, (_, _) => { }),
        LineUp("animals-dressed", yaw: 172, (figure, index) =>
        {
            // The remainder wraps round when there are fewer hats than animals; hats beyond the
            // number of animals don't appear.
            AnimalFigure.Wear(figure.Bone[Bones.Head], Wardrobe.Headwear[index % Wardrobe.Headwear.Count].Model);
            AnimalFigure.Wear(figure.Bone[Bones.Head], Wardrobe.Eyewear[index % Wardrobe.Eyewear.Count].Model);
        }),
        Strip("run", 0.05f, machine => Walk(machine, 6)),
        Strip("walk", 0.08f, machine => Walk(machine, 3)),
        Strip("jump", 0.1f, machine => machine.Play(AnimalAnimation.Jump)),
        Strip("throw", 0.06f, machine => machine.Play("Throw")),
        Strip("strike", 0.055f, machine => machine.Play("Stab Hit")),
        .. new[] { MovementState.Swimming, MovementState.Electrified, MovementState.Crouched }.Select(state =>
            Strip($"{state}".ToLowerInvariant(), 0.11f, machine => machine.Values.Set(AnimalAnimation.State, (int)state))),
    ];

    /// <summary>
    /// Serves both the running and the walking strip, which differ in the speed, 6 or 3. The values
    /// are set before the state is played, so it begins with them.
    /// </summary>
    private static void Walk(AnimationMachine machine, float speed)
    {
        machine.Values.Set(AnimalAnimation.WalkSpeed, speed);
        machine.Values.Set(AnimalAnimation.WalkZ, 1);
        machine.Play("Walk");
    }

    /// <summary>Each animal begins the motion a moment after its right-hand neighbour.</summary>
    private static Shot Strip(string name, float interval, Action<AnimationMachine> begin) => LineUp(
        $"animals-{name}", yaw: 115, (figure, index) =>
            figure.Machine.CallLater(1 - (index + 0.5f) * interval, () => begin(figure.Machine)));

    /// <summary>
    /// Strip counts on the one second given here. With an interval of 0.1, index 0 starts at 0.95
    /// and is seen 0.05 seconds into its motion, index 7 starts at 0.25 and is seen at 0.75. Keep
    /// (index + 0.5) * interval below 1, or the delay turns negative.
    /// </summary>
    private static Shot LineUp(string name, float yaw, Action<AnimalFigure, int> arrange) => new(
        name, stage =>
            stage.Show(scene => Stand(scene, yaw, arrange), new(0, 2.6f, -13), new(0, 1.1f, 0), fieldOfView: 14, seconds: 1))
    {
        Width = 1920,
        Height = 500,
    };

    private static void Stand(Scene scene, float yaw, Action<AnimalFigure, int> arrange)
    {
        _lawn.AttachTo(scene.Add("Lawn"), isStatic: true);
        foreach (var (index, species) in AllSpecies.InOrder.Index())
        {
            // Subtracting 3.5 centres a row of eight, from -5.25 to 5.25; another number of
            // species would stand off centre.
            var place = scene.Add(species.Name.English, Vector3.Right * (index - 3.5f) * Spacing, Vector3.Up * yaw);
            arrange(AnimalFigure.Build(place, species, index % 2), index);
        }
    }
}
