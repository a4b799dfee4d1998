using System.Text;

namespace Corvane.Engine;

/// <summary>The folder of a host's small text files: UTF-8 without a byte-order mark, each written whole or not at all.</summary>
public sealed class DataFolder
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Far longer than any write takes: a temporary file older than this was left by a copy of the game that was ended in
    /// the middle of a save, while a younger one may be another copy's, being written now.
    /// </summary>
    private static readonly TimeSpan _leftoverAge = TimeSpan.FromSeconds(30);

    private readonly string _path;
    private readonly GameLog _log;

    /// <summary>The failures reported, as the file and the kind of fault, until that file is written again.</summary>
    private readonly HashSet<(string Name, Type Fault)> _reported = [];

    public DataFolder(string path, GameLog log)
    {
        (_path, _log) = (path, log);
        RemoveLeftovers();
    }

    public string Path => _path;

    public bool Exists(string name) => File.Exists(Locate(name));

    /// <summary>The file's text with <c>\n</c> between its lines, or null if it is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllText(Locate(name)).Replace("\r\n", "\n") : null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            _log.Warning($"Cannot read {Locate(name)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>False if the file cannot be written; that is logged, but not again while the same fault repeats.</summary>
    public bool Write(string name, string text) => Change(name, () =>
    {
        // Two copies of the game may share the folder, so each writes under a name of its own.
        var temporary = Locate($"{Guid.NewGuid():N}{TemporarySuffix}");
        Directory.CreateDirectory(_path);
        try
        {
            File.WriteAllBytes(temporary, Encoding.UTF8.GetBytes(text));
            File.Move(temporary, Locate(name), overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    public bool Delete(string name) => !Exists(name) || Change(name, () => File.Delete(Locate(name)));

    /// <summary>Gives a file another name, unless that name is taken.</summary>
    public bool Rename(string name, string newName) => Change(name, () => File.Move(Locate(name), Locate(newName)));

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private string Locate(string name) => System.IO.Path.GetFileName(name) == name && name.Trim('.').Length > 0
        ? System.IO.Path.Combine(_path, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    private bool Change(string name, Action change)
    {
        try
        {
            change();
            _reported.RemoveWhere(failure => failure.Name == name);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (_reported.Add((name, exception.GetType())))
            {
                _log.Warning($"Cannot write {name} in the data folder {_path}, so it is not saved: {exception.Message}");
            }

            return false;
        }
    }

    private void RemoveLeftovers()
    {
        try
        {
            var folder = new DirectoryInfo(_path);
            var leftovers = folder.Exists ? folder.GetFiles($"*{TemporarySuffix}") : [];
            foreach (var leftover in leftovers.Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > _leftoverAge))
            {
                leftover.Delete();
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            _log.Warning($"Cannot remove the unfinished files in the data folder {_path}: {exception.Message}");
        }
    }
}
