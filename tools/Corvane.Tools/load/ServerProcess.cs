using System.Diagnostics;
using System.Text.Json;
using Corvane.Server;

namespace Corvane.Tools;

/// <summary>The server program in a process of its own, on a free loopback port.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);

    private readonly Process _process;

    /// <param name="program">
    /// The server program's assembly; by default this build's, which is also asked for the collector's figures.
    /// </param>
    public ServerProcess(int threads, string? program = null)
    {
        var start = new ProcessStartInfo(
            "dotnet", [program ?? typeof(ServeCommand).Assembly.Location, "--port", "0", "--threads", $"{threads}"]);
        if (program is null)
        {
            start.ArgumentList.Add("--figures");
        }

        start.RedirectStandardOutput = true;
        var address = new TaskCompletionSource<string>();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(ServeCommand.Banner) is [_, var announced])
            {
                address.TrySetResult(announced.Trim());
            }
            else if (line.Data?.StartsWith(ServeCommand.FiguresPrefix, StringComparison.Ordinal) == true)
            {
                Figures = JsonSerializer.Deserialize<ServerFigures>(
                    line.Data[ServeCommand.FiguresPrefix.Length..], JsonSerializerOptions.Web);
            }
        };
        _process.BeginOutputReadLine();
        if (!address.Task.Wait(_patience))
        {
            Dispose();
            throw new TimeoutException("The server did not start.");
        }

        Address = address.Task.Result;
    }

    public string Address { get; }

    /// <summary>The latest that it told, at most a second old; null from a build that does not tell them.</summary>
    public ServerFigures? Figures { get; private set; }

    public double ProcessorSeconds => Fresh.TotalProcessorTime.TotalSeconds;

    public double PeakMegabytes => Fresh.PeakWorkingSet64 / (double)(1 << 20);

    private Process Fresh
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
