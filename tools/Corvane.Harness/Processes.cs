using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Harness;

public static class Processes
{
    private const int TerminateSignal = 15;

    /// <summary>Ends a process the polite way, so that it can tidy up. Not for Windows.</summary>
    public static void AskToEnd(this Process process)
    {
        if (!process.HasExited)
        {
            _ = Signal(process.Id, TerminateSignal);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
