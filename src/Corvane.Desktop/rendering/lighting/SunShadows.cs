using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Corvane.Desktop;

/// <summary>
/// Keeps the sun's shadow map. The scenery is drawn into a map of its own only when the camera has moved on; each frame then
/// wipes last frame's movers away with patches of that map, and draws them anew.
/// </summary>
internal sealed class SunShadows(Gpu gpu, ViewBuffer viewBuffer, Scenery scenery, MeshGatherer gatherer, MeshPass meshes)
{
    private readonly DrawList _casters = new();
    private readonly List<Rectangle> _stale = [];
    private ShadowMap _still = new(gpu, 1), _current = new(gpu, 1);
    private ShadowField _field;
    private (int Version, LayerMask Mask) _stillHolds;
    private (int Version, float Height) _floor = (-1, 0);
    private float _distance;
    private bool _soft;

    /// <summary>Brings the map up to date for the view of the main camera.</summary>
    public void Draw(Camera? camera, ViewConstants constants)
    {
        _distance = 0;
        if (camera?.Host.Graphics is { Shadows: not ShadowQuality.Off, ShadowDistance: >= 1 } options)
        {
            (_distance, _soft) = (options.ShadowDistance, options.Shadows == ShadowQuality.Soft);
            gpu.Gl.Enable(EnableCap.DepthClamp);
            DrawCasters(camera, constants);
            gpu.Gl.Disable(EnableCap.DepthClamp);
        }

        var filter = _soft ? GLEnum.Linear : GLEnum.Nearest;
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        _current.Texture.Bind();
        _current.Texture.SetFilter(filter, filter);
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Lets a view receive the shadows last drawn.</summary>
    public void Describe(ref ViewConstants constants)
    {
        if (_distance > 0)
        {
            (constants.WorldToShadow, constants.ShadowDistance) = (_field.WorldToMap, _distance);
            constants.ShadowEye = new Vector4(Vector3.Transform(constants.Eye, _field.WorldToMap), 0);
            (constants.ShadowTexelMetres, constants.ShadowBlur) = (_field.TexelMetres, _soft ? 1f / _field.Size : 0);
        }
    }

    private void DrawCasters(Camera camera, ViewConstants constants)
    {
        var wanted = ShadowField.For(constants, camera.Host.Graphics);
        var outOfDate = !_field.CanStandFor(wanted) || _stillHolds != (scenery.Version, camera.Mask);
        if (outOfDate)
        {
            (_field, _stillHolds) = (wanted, (scenery.Version, camera.Mask));
        }

        var sight = new ShadowSight(
            new Frustum(constants.WorldToClip), constants.Eye, constants.TowardsSun, _distance, _field.TexelMetres * ShadowField.TexelsRead)
        {
            Floor = FloorOf(camera),
        };
        (constants.WorldToClip, constants.ShadowDistance) = (_field.WorldToClip, _distance);
        var view = new View(camera, constants);
        viewBuffer.Use(view);
        if (outOfDate)
        {
            DrawScenery(view);
        }

        _current.Restore(_still, _stale);
        _casters.Clear();
        gatherer.GatherCasters(view, sight, _casters);
        meshes.DrawDepth(_casters, view, culled: TriangleFace.Back);
        NoteStalePatches();
    }

    /// <summary>The height of the lowest scenery, worked out again only when the scenery is.</summary>
    private float FloorOf(Camera camera)
    {
        if (_floor.Version != scenery.Version)
        {
            var lowest = float.PositiveInfinity;
            foreach (var visual in camera.Host.Drawing.Scenery)
            {
                lowest = Math.Min(lowest, visual.WorldBounds.Min.Y);
            }

            _floor = (scenery.Version, lowest);
        }

        return _floor.Height;
    }

    private void DrawScenery(in View view)
    {
        if (_still.Surface.Width != _field.Size)
        {
            _still.Dispose();
            _current.Dispose();
            (_still, _current) = (new ShadowMap(gpu, _field.Size), new ShadowMap(gpu, _field.Size));
        }

        _still.Surface.Bind(gpu.Gl);
        Surface.Clear(gpu.Gl);
        _casters.Clear();
        scenery.Gather(view, _casters, forSun: true);

        // Here only what faces away from the sun casts, so that the wide ground costs nothing.
        meshes.DrawDepth(_casters, view, culled: TriangleFace.Front);
        MarkAllStale();
    }

    private void NoteStalePatches()
    {
        _stale.Clear();
        var (worldToMap, texels) = (_field.WorldToMap, 0L);
        for (var index = 0; index < _casters.Count; index++)
        {
            var patch = _field.PatchOf(_casters[index].Bounds, worldToMap);
            texels += patch.Width * patch.Height;
            _stale.Add(patch);
        }

        if (texels > _field.Size * _field.Size)
        {
            MarkAllStale();
        }
    }

    private void MarkAllStale()
    {
        _stale.Clear();
        _stale.Add(new Rectangle(0, 0, _field.Size, _field.Size));
    }
}
