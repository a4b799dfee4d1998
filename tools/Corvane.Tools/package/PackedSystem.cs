using System.Reflection.PortableExecutable;

namespace Corvane.Tools;

/// <summary>A system that the game is packaged for: what its machine code looks like, and the libraries it must hold.</summary>
internal sealed record PackedSystem(string Runtime, MachineCode Code, ushort AheadMachine, string[] Libraries)
{
    // Code compiled ahead of time marks the system it is for by changing the image's machine number so.
    private const ushort Amd64 = 0x8664, Arm64 = 0xaa64, ForLinux = 0x7b79, ForMac = 0x4644;

    /// <summary>Window and input, pictures and text, sound.</summary>
    public static readonly PackedSystem[] All =
    [
        new("linux-x64", MachineCode.Linux, Amd64 ^ ForLinux, ["libSDL3.so", "libSkiaSharp.so", "libopenal.so"]),
        new("win-x64", MachineCode.Windows, Amd64, ["SDL3.dll", "libSkiaSharp.dll", "openal.dll"]),
        new("osx-x64", MachineCode.Mac, Amd64 ^ ForMac, ["libSDL3.dylib", "libSkiaSharp.dylib", "libopenal.dylib"]),
        new("osx-arm64", MachineCode.Mac, Arm64 ^ ForMac, ["libSDL3.dylib", "libSkiaSharp.dylib", "libopenal.dylib"]),
    ];

    public bool IsMac => Code == MachineCode.Mac;

    /// <summary>What is wrong in a folder published for this system: a library missing, or code for another system.</summary>
    public IEnumerable<string> Faults(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        foreach (var missing in Libraries.Except(files.Select(Path.GetFileName)))
        {
            yield return $"{Runtime} lacks {missing}";
        }

        foreach (var file in files.Order())
        {
            var (code, aheadMachine) = Examine(file);
            if (code is { } native && native != Code)
            {
                yield return $"{Runtime} holds {Path.GetRelativePath(folder, file)}, which is for {native}";
            }
            else if (aheadMachine is { } machine && machine != AheadMachine)
            {
                yield return $"{Runtime} holds {Path.GetRelativePath(folder, file)}, compiled ahead for another system";
            }
        }
    }

    /// <summary>Whether a file holds native code rather than an assembly.</summary>
    public static bool IsNative(string file) => Examine(file).Native is not null;

    /// <summary>The system of a file's native code, or for an assembly compiled ahead, the machine it was compiled for.</summary>
    private static (MachineCode? Native, ushort? AheadMachine) Examine(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> start = stackalloc byte[4];
        if (stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length)
        {
            return (null, null);
        }

        var magic = BitConverter.ToUInt32(start);
        if (magic == 0x464c457f)
        {
            return (MachineCode.Linux, null);
        }

        if (magic is 0xfeedfacf or 0xfeedface or 0xbebafeca)
        {
            return (MachineCode.Mac, null);
        }

        if (start[0] != 'M' || start[1] != 'Z')
        {
            return (null, null);
        }

        stream.Position = 0;
        using var image = new PEReader(stream);
        return image.PEHeaders.CorHeader switch
        {
            null => (MachineCode.Windows, null),
            { ManagedNativeHeaderDirectory.Size: > 0 } => (null, (ushort)image.PEHeaders.CoffHeader.Machine),
            _ => (null, null),
        };
    }
}

internal enum MachineCode
{
    Linux,
    Windows,
    Mac,
}
