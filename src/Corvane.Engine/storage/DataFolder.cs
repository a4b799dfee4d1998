using System.Text;

namespace Corvane.Engine;

/// <summary>The folder of a host's small text files: UTF-8 without a byte-order mark, each written whole or not at all.</summary>
public sealed class DataFolder(string path, GameLog log)
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    private bool _reportedUnwritable;

    public string Path => path;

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
            log.Warning($"Cannot read {Locate(name)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>False if the folder cannot be written; that is logged the first time.</summary>
    public bool Write(string name, string text) => Change(() =>
    {
        // Two copies of the game may share the folder, so each writes under a name of its own.
        var temporary = Locate($"{Guid.NewGuid():N}{TemporarySuffix}");
        Directory.CreateDirectory(path);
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

    public bool Delete(string name) => !Exists(name) || Change(() => File.Delete(Locate(name)));

    /// <summary>Gives a file another name, unless that name is taken.</summary>
    public bool Rename(string name, string newName) => Change(() => File.Move(Locate(name), Locate(newName)));

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private string Locate(string name) => System.IO.Path.GetFileName(name) == name && name.Trim('.').Length > 0
        ? System.IO.Path.Combine(path, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    private bool Change(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (!_reportedUnwritable)
            {
                log.Warning($"Cannot write to the data folder {path}, so nothing will be saved: {exception.Message}");
            }

            _reportedUnwritable = true;
            return false;
        }
    }
}
