/*
 * Sends each log line to the console and then to a file whose size is limited. The constructor
 * sets the last file aside and opens a new one; Log formats a line and passes it to WriteToFile
 * under the lock. File work runs through UseFile, which on failure drops the file and leaves the
 * console going. The lock guards both the writer and its byte count.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Desktop;

/// <summary>
/// Writes the log to the console and to a file in the data folder. The last run's file is kept beside it. A file that grows
/// past its limit, as a flood of warnings would make it, is started again, so that it holds the latest lines.
/// </summary>
public sealed class ProgramLog : ILogger, IDisposable
{
    public const string FileName = "torvana.log";

    /// <summary>Some hours of an ordinary match's lines.</summary>
    public const long LongestFile = 8 << 20;

    private const string PreviousFileName = "torvana.previous.log";

    private readonly Lock _gate = new();
    private readonly long _longestFile;
    private StreamWriter? _file;
    private long _written;

    public ProgramLog(string folder, long longestFile = LongestFile)
    {
        _longestFile = longestFile;
        var path = Path.Combine(folder, FileName);
        UseFile(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            // Unbuffered and flushed at each write, so lines are handed to the system at once and
            // the last ones survive a crash of the game. Others may read the file meanwhile.
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
            _file.AutoFlush = true;
        });
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Trace and debug lines end here, before any formatting.
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var level = logLevel switch { LogLevel.Information => "info ", LogLevel.Warning => "warn ", _ => "error" };
        var line =
            $"{DateTime.Now:HH:mm:ss.fff} {level} {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        lock (_gate)
        {
            Console.WriteLine(line);
            UseFile(() => WriteToFile($"{line}\n"));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // Lines logged after this still reach the console, as WriteToFile does nothing without
            // a file.
            _file?.Dispose();
            _file = null;
        }
    }

    private void WriteToFile(string line)
    {
        if (_file is null)
        {
            return;
        }

        var bytes = _file.Encoding.GetByteCount(line);
        // With a limit of 1,000 and 950 written, a line of 80 bytes empties the file first, while
        // one of 50 still fits.
        if (_written + bytes > _longestFile)
        {
            _file.BaseStream.SetLength(0);
            _file.BaseStream.Position = _written = 0;
            // Goes through this same method so that the notice's own bytes are counted too.
            WriteToFile($"{DateTime.Now:HH:mm:ss.fff} info  The log grew past {_longestFile:N0} bytes, so it was started again.\n");
        }

        _file.Write(line);
        _written += bytes;
    }

    private void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Console.WriteLine($"The log goes to the console only: {exception.Message}");
        }
    }
}
