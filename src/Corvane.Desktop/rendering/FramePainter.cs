using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Paints a host's whole frame, the world and then the interface, at the size of the host's display.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly Renderer _renderer;
    private readonly InterfaceLayer _interface;
    private readonly Action _recordInterface;
    private GameHost? _painted;

    /// <param name="fine">Overrules <see cref="Gpu.Fine"/>, for pictures that need not be drawn in time.</param>
    public FramePainter(Window window, bool? fine = null)
    {
        Gpu = new Gpu(window.FindFunction, fine);
        _renderer = new Renderer(Gpu);
        _interface = new InterfaceLayer(window.FindFunction, _renderer.TextureOf);
        _recordInterface = () => _interface.Record(_painted!);
    }

    public Gpu Gpu { get; }

    public void PaintWindow(GameHost host) => Paint(host, new Surface(0, host.Display.Width, host.Display.Height));

    /// <summary>Paints off the screen, so the window's own size does not matter.</summary>
    public Picture Capture(GameHost host)
    {
        var (width, height) = (host.Display.Width, host.Display.Height);
        using var target = new RenderTarget(Gpu, width, height);
        Paint(host, target.Surface);
        target.Surface.Bind(Gpu.Gl);

        var stride = width * Picture.BytesPerPixel;
        var (bottomFirst, topFirst) = (new byte[stride * height], new byte[stride * height]);
        Gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan());
        for (var row = 0; row < height; row++)
        {
            Array.Copy(bottomFirst, row * stride, topFirst, (height - 1 - row) * stride, stride);
        }

        return SkiaPictures.FromPremultiplied(width, height, topFirst);
    }

    public void Dispose() => _interface.Dispose();

    /// <summary>The interface is laid out while the world's picture is still being filled in, and then painted over it.</summary>
    private void Paint(GameHost host, Surface surface)
    {
        _interface.Open(surface);
        _painted = host;
        _renderer.Draw(host, surface, _recordInterface);
        _interface.Submit();
        _renderer.EndFrame();
    }
}
