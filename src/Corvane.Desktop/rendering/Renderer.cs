using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws what a host's cameras see. It changes nothing in the game, and can turn from one host to another.</summary>
internal sealed class Renderer
{
    /// <summary>Few, because dragging the window's edge asks for a new size in every frame.</summary>
    private const int KeptFrames = 2;

    private readonly Gpu _gpu;
    private readonly ViewBuffer _viewBuffer;
    private readonly Textures _textures;
    private readonly Scenery _scenery;
    private readonly MeshGatherer _gatherer;
    private readonly MeshPass _meshes;
    private readonly SunShadows _shadows;
    private readonly SkyPass _sky;
    private readonly SpritePass _sprites;
    private readonly FilterPass _filters;
    private readonly GpuCache<(int Width, int Height), RenderTarget> _multisampled;
    private readonly Lamps _lamps = new();
    private readonly DrawList _solid = new(), _seeThrough = new();
    private readonly Action _drawSky;
    private (GameHost Host, float LoadedAt, string Name)? _scene;
    private Action? _meanwhile;

    /// <summary>The sky that the camera being drawn still lacks.</summary>
    private Atmosphere? _skyToDraw;

    public Renderer(Gpu gpu)
    {
        _drawSky = DrawSky;
        var screen = new ScreenTriangle(_gpu = gpu);
        (_viewBuffer, _textures, _scenery, _gatherer) = (new(gpu), new(gpu), new(gpu), new(gpu));
        (_meshes, _sprites, _sky, _filters) = (new(gpu, _textures), new(gpu, _textures), new(gpu, screen), new(gpu, screen));
        _shadows = new SunShadows(gpu, _viewBuffer, _scenery, _gatherer, _meshes);
        _multisampled = new(gpu, KeptFrames, size => new RenderTarget(gpu, size.Width, size.Height, gpu.Samples));
    }

    private GL Gl => _gpu.Gl;

    /// <summary>The texture of a camera's picture, bottom row first; 0 until a camera has drawn it.</summary>
    public uint TextureOf(Picture picture) => _textures.Filmed(picture)?.Handle ?? 0;

    /// <param name="meanwhile">
    /// Work of this thread that the picture does not wait for, done before the frame first waits for the rasteriser to catch
    /// up, or else at the end, while it fills in the last of the world. Before the first draw that the sun's shadows fall on it
    /// would only keep the rasteriser waiting, which by then has most of their map filled in.
    /// </param>
    public void Draw(GameHost host, Surface screen, Action meanwhile)
    {
        _meanwhile = meanwhile;
        var scene = (host, host.Scene.LoadedAt, host.Scene.Name);
        _gpu.BeginFrame(newScene: _scene != scene);
        _scene = scene;
        _gpu.ResetState();
        _textures.Options = host.Graphics;
        _scenery.Refresh(host.Drawing);
        _gatherer.PoseAhead(host.Drawing.MainCamera);

        var main = host.Drawing.MainCamera;
        _shadows.Draw(main, main is null ? default : new ViewConstants(main, AtmosphereOf(main)));
        foreach (var camera in host.Drawing.Cameras)
        {
            // A picture that nobody has looked at since it was drawn, such as a hidden minimap, is not drawn again.
            if (camera.Target is { } picture && _textures.TargetOf(picture) is { IsUnseen: false } target)
            {
                DrawCameras(host, camera, target.Surface);
                target.IsUnseen = true;
            }
        }

        DrawCameras(host, main, screen);

        // The last of the world goes to the rasteriser before this thread lays out and hands over the interface: it waited
        // until the end of the frame, so that the rasteriser's threads stood idle meanwhile and filled it in afterwards.
        _gpu.Flush();
        DoMeanwhile();
    }

    /// <summary>Called once the interface too is drawn, when what the frame drew is all there.</summary>
    public void EndFrame()
    {
        _gpu.ResetState();
        _sprites.KeepDepths();
    }

    private static Atmosphere AtmosphereOf(Camera camera) => camera.Atmosphere ?? camera.Host.Drawing.Atmosphere;

    /// <summary>Draws a camera and, on the screen, the overlays too. Cameras before the main one would only be covered.</summary>
    private void DrawCameras(GameHost host, Camera? first, Surface target)
    {
        var surface = _gpu.Samples > 0 ? _multisampled.Get((target.Width, target.Height)).Surface : target;
        surface.Bind(Gl);
        Surface.Clear(Gl, first is null ? Color.Black : first.Backdrop == Backdrop.Sky ? null : first.Background);
        if (first is not null)
        {
            DrawCamera(first, surface);
        }

        foreach (var camera in host.Drawing.Cameras)
        {
            if (first?.Target is null && camera is { Target: null, Backdrop: Backdrop.Overlay } && !ShowsNothing(camera))
            {
                // The copy of the depth for the next frame's soft particles waits for all that is drawn so far.
                DoMeanwhile();
                _sprites.KeepDepths(drawnOver: surface);
                Surface.Clear(Gl);
                DrawCamera(camera, surface);
            }
        }

        if (surface != target)
        {
            surface.CopyTo(Gl, target);
        }
    }

    /// <summary>
    /// Whether a camera has nothing on its layers and no filter, as the weapons' camera of one who only watches: such an
    /// overlay is left out, since clearing the depth for it would make the soft particles wait for a copy of the depth below.
    /// </summary>
    private static bool ShowsNothing(Camera camera)
    {
        foreach (var component in camera.Entity.Components)
        {
            if (component is ScreenFilter { IsRunning: true, Kind: not null })
            {
                return false;
            }
        }

        return !camera.Host.Drawing.HasVisualsOn(camera.Mask);
    }

    private void DoMeanwhile()
    {
        var work = _meanwhile;
        _meanwhile = null;
        work?.Invoke();
        if (work is not null)
        {
            // The interface's painter may leave its own samplers and units bound, which would blacken the textures drawn next.
            _gpu.ResetState();
        }
    }

    private void DrawCamera(Camera camera, Surface surface)
    {
        var constants = new ViewConstants(camera, AtmosphereOf(camera));
        if (camera.Target is null)
        {
            _shadows.Describe(ref constants);
        }

        var view = new View(camera, constants);
        _viewBuffer.Use(view);
        _solid.Clear();
        _seeThrough.Clear();
        _lamps.Gather(view);
        _scenery.Gather(view, _solid, forSun: false);
        _gatherer.Gather(view, _solid, _seeThrough);

        // Without the sun's shadows, the sky goes right after the ground, so that the rasteriser fills it in with the ground
        // while the rest is handed over rather than at the end, and the solids drawn after it cover it as they would a clear.
        // With them, the rasteriser has work enough from the ground on, and the sky behind the scenery would only add to it:
        // some 9 % more for a frame of Graveyard.
        _skyToDraw = camera.Backdrop == Backdrop.Sky ? AtmosphereOf(camera) : null;
        _meshes.Draw(_solid, view, _lamps, afterGround: constants.ShadowDistance > 0 ? null : _drawSky);
        _sprites.Prepare(view, surface);
        DrawSky();
        _meshes.Draw(_seeThrough, view, _lamps);
        _sprites.Draw();
        _filters.Draw(camera, surface);
    }

    private void DrawSky()
    {
        if (_skyToDraw is { } atmosphere)
        {
            _skyToDraw = null;
            _sky.Draw(atmosphere);
        }
    }
}
