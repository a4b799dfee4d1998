namespace Corvane;

/// <summary>
/// Lifts names that would cover one another on the screen. The stacking heights keep apart the friends who stand
/// together; this keeps apart the players who only line up as seen from the camera, one behind the other. It also lifts
/// the name of a player right at the camera, whose feet are at the foot of the screen, above the panels there.
/// </summary>
public sealed class NameLabelSpacing : MatchComponent
{
    /// <summary>A bold letter is about this wide for the height of its line.</summary>
    private const float LetterWidth = 0.55f;

    /// <summary>Names stand apart by this part of a line's height.</summary>
    private const float Gap = 0.1f;

    private readonly List<(float Ahead, Rect Place, Qel_PlayerMarker Label)> _shown = [];
    private readonly List<Rect> _taken = [];

    /// <summary>Parts of the interface at the foot of the screen, which no name covers while they are shown.</summary>
    public IReadOnlyList<Widget> PanelsBelow { get; init; } = [];

    protected override void OnLateFrame()
    {
        if (!InMatch || Host.Drawing.MainCamera is not { OrthographicHeight: null } camera)
        {
            return;
        }

        Gather(camera);

        // The nearest name keeps its place unless it is on a panel; each farther one rises above whatever nearer names or
        // panels it would cover.
        _shown.Sort(static (a, b) => a.Ahead.CompareTo(b.Ahead));
        _taken.Clear();
        for (var index = 0; index < PanelsBelow.Count; index++)
        {
            if (PanelsBelow[index].Entity.ActiveInScene)
            {
                _taken.Add(PanelsBelow[index].ScreenArea);
            }
        }

        foreach (var (ahead, place, label) in _shown)
        {
            var lifted = place;
            for (var index = 0; index < _taken.Count; index++)
            {
                if (_taken[index].Overlaps(lifted))
                {
                    var rise = _taken[index].Max.Y + lifted.Height * Gap - lifted.Min.Y;
                    (lifted, index) = (new Rect(lifted.Min + new Vector2(0, rise), lifted.Max + new Vector2(0, rise)), -1);
                }
            }

            _taken.Add(lifted);
            var height = (lifted.Min.Y - place.Min.Y) * MetresPerPixel(camera, ahead);
            label.markerText.Entity.LocalPosition = new Vector3(0, height, 0);
        }
    }

    private static float MetresPerPixel(Camera camera, float ahead) =>
        2 * ahead * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2) / camera.PixelSize.Y;

    /// <summary>Every name now shown, back in its own place, with where it lies on the screen.</summary>
    private void Gather(Camera camera)
    {
        _shown.Clear();
        foreach (var player in main.allActivePlayers)
        {
            if (player.playermarker is not { } label || !label.Exists() || !label.markerText.Entity.ActiveInScene)
            {
                continue;
            }

            var text = label.markerText;
            text.Entity.LocalPosition = Vector3.Zero;
            var seen = camera.WorldToScreen(text.Entity.Position);
            if (seen.Z > 0)
            {
                var height = text.Height * text.Entity.LocalScale.Y / MetresPerPixel(camera, seen.Z);
                var half = new Vector2(height * LetterWidth * text.Text.Length, height) / 2;
                var middle = new Vector2(seen.X, seen.Y);
                _shown.Add((seen.Z, new Rect(middle - half, middle + half), label));
            }
        }
    }
}
