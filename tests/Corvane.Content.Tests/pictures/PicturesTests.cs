using SkiaSharp;

namespace Corvane.Content.Tests;

public sealed class PicturesTests
{
    /// <summary>The size is read from each file's header, and the pixels are decoded at that size when shown.</summary>
    [Fact]
    public void Every_picture_has_the_size_that_its_decoder_finds()
    {
        var assembly = typeof(Pictures).Assembly;
        var files = assembly.GetManifestResourceNames().Where(name => name.StartsWith("pictures/", StringComparison.Ordinal));
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            using var codec = SKCodec.Create(assembly.GetManifestResourceStream(file));
            var picture = Pictures.Find(file["pictures/".Length..^".webp".Length])!;

            Assert.Equal((file, codec.Info.Width, codec.Info.Height), (file, picture.Width, picture.Height));
        }
    }
}
