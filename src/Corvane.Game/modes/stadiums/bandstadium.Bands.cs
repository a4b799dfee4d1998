/*
 * Switches the bands between adverts and a goal banner, and stretches them through their
 * material's tiling. SetGoalBand starts a celebration; RunBands then blinks the sign each frame,
 * brings the adverts back when it ends, and moves the stretch on once a second.
 */
namespace Corvane;

/// <remarks>The adverts creep along by being stretched, a step a second.</remarks>
public sealed partial class bandstadium
{
    private const float BandHeight = 0.82f;
    private const int CycleSeconds = 35;

    public required Material bandmaterial1;
    public required Material bandmaterial1Static;
    public required Material bandmaterial2Goal;
    public required MeshVisual bandRender;
    public required MeshVisual bandRenderLeft;
    public required MeshVisual bandRenderStatic;

    /// <summary>Seconds into the bands' cycle.</summary>
    private int timetochange;
    private float timeUpdate = Timers.Never;

    public void SetGoalBand()
    {
        // The next step is 11, a scale of 1.1, which follows on from the unstretched banner.
        timetochange = 10;
        bandRenderStatic.Material = bandmaterial2Goal;
        Dress(bandmaterial2Goal, Vector2.One);
        goalmsgObj.Start();
    }

    private void ShowAdverts(int from)
    {
        timetochange = from;
        bandRenderStatic.Material = bandmaterial1Static;
        Dress(bandmaterial1, new Vector2(1, BandHeight));
    }

    private void RunBands()
    {
        // Read before Blink, which may end the celebration; the difference marks the one frame
        // that restores the adverts.
        var celebrated = goalmsgObj.playGoal;
        goalmsgObj.Blink();
        if (celebrated && !goalmsgObj.playGoal)
        {
            ShowAdverts(from: 0);
        }

        if (!Time.Every(1, ref timeUpdate))
        {
            return;
        }

        timetochange = timetochange % CycleSeconds + 1;
        if (goalmsgObj.playGoal)
        {
            Dress(bandmaterial2Goal, new Vector2(1, timetochange / 10f));
        }
        else if (timetochange is > 10 and <= 15 or > 30)
        {
            // Steps 11 to 15 give 0.96 to 1.00, and 31 to 35 give 1.01 to 1.05; in between, the
            // last stretch holds.
            var offset = timetochange > 30 ? 1 + (timetochange - 30) / 100f : 0.95f + (timetochange - 10) / 100f;
            Dress(bandmaterial1, new Vector2(offset, BandHeight));
        }
    }

    /// <summary>
    /// Scales a copy of the given material, so that stretches do not add up.
    /// </summary>
    private void Dress(Material material, Vector2 scale) =>
        bandRender.Material = bandRenderLeft.Material = material with { Tiling = material.Tiling * scale };
}
