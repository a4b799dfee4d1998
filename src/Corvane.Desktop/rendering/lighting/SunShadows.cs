using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Corvane.Desktop;

/// <summary>
/// Keeps the sun's shadow map. Each frame wipes last frame's movers away with patches of the scenery's own map, and draws
/// them anew.
/// </summary>
internal sealed class SunShadows(Gpu gpu, ViewBuffer viewBuffer, Scenery scenery, MeshGatherer gatherer, MeshPass meshes)
{
    private readonly DrawList _casters = new();
    private readonly List<Rectangle> _stale = [];
    private readonly StillShadows _still = new(gpu, viewBuffer, scenery, meshes);
    private ShadowMap _current = new(gpu, 1);
    private ShadowField _field;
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
            (constants.ShadowTexelMetres, constants.ShadowBlur) = (_field.TexelMetres, _soft ? 1f / _field.Size : 0);
        }
    }

    private void DrawCasters(Camera camera, ViewConstants constants)
    {
        var sight = new Frustum(constants.WorldToClip);
        constants.ShadowDistance = _distance;
        if (_still.Update(camera, constants, ShadowField.For(constants, camera.Host.Graphics)))
        {
            _field = _still.Field;
            if (_current.Surface.Width != _field.Size)
            {
                _current.Dispose();
                _current = new ShadowMap(gpu, _field.Size);
            }

            MarkAllStale();
        }

        constants.WorldToClip = _field.WorldToClip;
        var view = new View(camera, constants);
        viewBuffer.Use(view);
        _current.Restore(_still.Map, _stale);
        _casters.Clear();
        gatherer.GatherCasters(view, sight, _casters);
        meshes.DrawDepth(_casters, view, culled: TriangleFace.Back);
        NoteStalePatches();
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
