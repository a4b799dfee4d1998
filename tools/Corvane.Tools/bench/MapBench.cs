using System.Diagnostics;

namespace Corvane.Tools;

/// <summary>The figures of one map, with bots playing and the camera following one of them.</summary>
internal sealed class MapBench(MatchPlan plan, Studio studio)
{
    private const double WarmUpSeconds = 40;
    private const int SimulatedFrames = 3600;
    private const int DrawnFrames = 400;

    /// <summary>Seconds from the order to load a map, for the first time, to its first picture.</summary>
    public static double SlowestLoad(Studio studio) => Maps.Scenes.Max(map =>
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints));
        var began = Stopwatch.GetTimestamp();
        party[0].Scene.LoadNow(map);
        party.Net.Step();
        Draw(studio, party[0].Host);
        var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        Console.WriteLine($"{map.Name} loads in {seconds:F2} s");
        return seconds;
    });

    public Dictionary<string, double> Measure()
    {
        // The runtime goes on recompiling hot code for a while, so a first match with the usual players, which is not timed,
        // warms the map's code before either count of players is timed; otherwise whichever came first would be slower.
        MeanWith(plan.Places);
        var crowded = MeanWith(places: 20);
        using var party = InAction(plan);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var simulated = Time(SimulatedFrames, () => party.Net.Step());
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var drawCalls = 0;
        var drawn = Time(DrawnFrames, Frame);
        party[0].Host.Graphics.Shadows = ShadowQuality.Off;
        return new()
        {
            ["simMeanMs"] = simulated.Average(),
            ["simP99Ms"] = P99(simulated),
            ["sim20Ratio"] = crowded / simulated.Average(),
            ["bytesPerFrame"] = allocated / (SimulatedFrames * 1.1),
            ["drawCalls"] = drawCalls,
            ["frameMeanMs"] = drawn.Average(),
            ["frameP99Ms"] = P99(drawn),
            ["frameNoShadowsMeanMs"] = Time(DrawnFrames, Frame).Average(),
        };

        void Frame()
        {
            party.Net.Step();
            Draw(studio, party[0].Host);
            drawCalls = Math.Max(drawCalls, studio.Painter.Gpu.DrawCalls);
        }
    }

    private static Party InAction(MatchPlan plan)
    {
        var party = new Party(plan);
        party.SkipTo(Stage.Playing);
        party.Net.Run(WarmUpSeconds);
        party[0].Main.spectatorManager!.BeginSpectating(party[0].Main, leaveTeam: true);
        party.Net.Run(1);
        return party;
    }

    private static void Draw(Studio studio, GameHost host)
    {
        studio.Painter.PaintWindow(host);
        studio.Painter.Gpu.Gl.Finish();
    }

    /// <summary>The milliseconds of each frame, after a tenth as many that do not count.</summary>
    private static double[] Time(int frames, Action frame)
    {
        var times = new double[frames];
        for (var index = -frames / 10; index < frames; index++)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            times[Math.Max(0, index)] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return times;
    }

    private static double P99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);

    private double MeanWith(byte places)
    {
        using var party = InAction(plan with { Places = places });
        return Time(SimulatedFrames, () => party.Net.Step()).Average();
    }
}
