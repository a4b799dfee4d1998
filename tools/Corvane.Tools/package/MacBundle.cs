using System.Buffers.Binary;
using System.Security;
using System.Text;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>
/// The folder that macOS shows as one application, opened by a double click: the published game in Contents/MacOS, with a
/// description beside it and the game's icon.
/// </summary>
internal static class MacBundle
{
    public const string Name = $"{Window.Title}.app";

    private const string IconName = Window.Title;
    private const string Program = "Corvane.Desktop";

    /// <summary>The icon's sizes, each under the kind of entry that the icon file holds it in.</summary>
    private static readonly (string Kind, int Pixels)[] _iconSizes =
        [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)];

    /// <summary>Where the published files go in a bundle at this path.</summary>
    public static string ProgramFolder(string bundle) => Path.Combine(bundle, "Contents", "MacOS");

    /// <summary>Adds the description and the icon to a bundle whose program folder is filled.</summary>
    public static void Complete(string bundle, string version)
    {
        var contents = Path.Combine(bundle, "Contents");
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Description(version));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        File.WriteAllBytes(Path.Combine(resources, $"{IconName}.icns"), Icon());
    }

    private static string Description(string version)
    {
        string[] entries =
        [
            Entry("CFBundleName", Window.Title), Entry("CFBundleDisplayName", Window.Title),
            Entry("CFBundleIdentifier", "org.torvana.game"), Entry("CFBundleExecutable", Program),
            Entry("CFBundleIconFile", IconName), Entry("CFBundlePackageType", "APPL"),
            Entry("CFBundleShortVersionString", version), Entry("CFBundleVersion", version),
            Entry("CFBundleInfoDictionaryVersion", "6.0"), Entry("LSApplicationCategoryType", "public.app-category.games"),
            "<key>NSHighResolutionCapable</key><true/>",
        ];
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Join('\n', entries)}
            </dict>
            </plist>

            """;

        static string Entry(string key, string value) =>
            $"<key>{key}</key><string>{SecurityElement.Escape(value)}</string>";
    }

    /// <summary>An icon file: a header, then an entry for each size holding the face as a PNG.</summary>
    private static byte[] Icon()
    {
        const int HeaderBytes = 8;
        var entries = _iconSizes.Select(size => (size.Kind, Png: WindowIcon.Paint(size.Pixels).ToPng())).ToArray();
        var file = new byte[HeaderBytes + entries.Sum(entry => HeaderBytes + entry.Png.Length)];
        var at = Header(file, "icns", file.Length);
        foreach (var (kind, png) in entries)
        {
            at += Header(file.AsSpan(at), kind, HeaderBytes + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        static int Header(Span<byte> into, string kind, int length)
        {
            Encoding.ASCII.GetBytes(kind, into);
            BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
            return HeaderBytes;
        }
    }
}
