using System.Diagnostics;
using Corvane.Server;

namespace Corvane.Tools;

/// <summary>The server program in a process of its own, on a free loopback port.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);

    private readonly Process _process;

    public ServerProcess(int threads)
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(ServeCommand).Assembly.Location, "--port", "0", "--threads", $"{threads}"]);
        start.RedirectStandardOutput = true;
        var address = new TaskCompletionSource<string>();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(ServeCommand.Banner) is [_, var announced])
            {
                address.TrySetResult(announced.Trim());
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
