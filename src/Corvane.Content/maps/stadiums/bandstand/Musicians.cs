/*
 * Builds three musicians, each an animal with its instrument in one model, and sets them swaying
 * on the stage. Player joins the two parts, and Add places and animates the results in a row.
 */
namespace Corvane.Content;

/// <summary>The three animals on the stage, larger than life, who sway to their own beat.</summary>
internal static class Musicians
{
    private const float Size = 2.1f;

    private static readonly Model _guitarist = Player(AllSpecies.Fox, Teams.Snout, m =>
        m.Add(ConcertProps.Guitar).Scale(0.04f).Turn(yaw: 180).Turn(roll: 65).At(0.45f, 0.45f, 0.46f));

    private static readonly Model _drummer = Player(AllSpecies.Bear, Teams.Paw, m =>
        m.Add(ConcertProps.Drum).Scale(0.24f).Turn(pitch: 20).At(0, 0.3f, 0.62f));

    private static readonly Model _singer = Player(AllSpecies.Rabbit, Teams.Paw, m =>
    {
        m.Cylinder(Palette.Silver, 0.02f, 1.1f, 0).On(0, 0, 0.7f);
        m.Ball(Palette.Charcoal, 0.09f).At(0, 1.12f, 0.68f);
    });

    public static void Add(Entity stage)
    {
        foreach (var (index, model) in new[] { _guitarist, _singer, _drummer }.Index())
        {
            // Declared inside the loop so that each animation keeps its own shift: 0, 0.25 and
            // 0.5.
            var shift = index * 0.25f;
            // Index minus one centres the row at x -4.6, 0 and 4.6, with the singer 0.6 m forward.
            Grounds.Animate(stage, model, new((index - 1) * 4.6f, 0, index == 1 ? 0.6f : 0), 1, pose =>
                pose.Turn(Pose.Self, roll: 7 * pose.Wave(1, shift)).Squash(Pose.Self, 0.05f * pose.Wave(2)));
        }
    }

    private static Model Player(Species species, int team, Action<MeshBuilder> instrument) => new(m =>
    {
        m.Shading = 0;
        m.Add(AnimalBody.Models[(species, team)]).Scale(Size).Glow(0.3f);
        // Instruments are placed in the animal's own measure, and both are then enlarged alike.
        m.Group(instrument).Scale(Size);
    });
}
