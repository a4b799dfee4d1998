using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Corvane.Desktop;

/// <summary>
/// Keeps the sun's shadow map. The scenery is drawn into a map of its own only when the camera has moved on; each frame then
/// wipes away with patches of that map the movers of the last frame that have moved or gone, and draws anew those that have
/// come or moved, and those whose patch was wiped. The rest stand in the map as they were drawn.
/// </summary>
internal sealed class SunShadows(Gpu gpu, ViewBuffer viewBuffer, Scenery scenery, MeshGatherer gatherer, MeshPass meshes)
{
    private readonly DrawList _casters = new(), _redrawn = new();
    private readonly List<Rectangle> _stale = [];

    /// <summary>
    /// The casters of this frame whose depths stay as they were drawn, and those of them that the map holds already.
    /// </summary>
    private readonly HashSet<DrawItem> _lasting = [], _standing = [];

    /// <summary>The casters that the map holds, each with the texels that it may touch, and those of the frame before.</summary>
    private List<(DrawItem Item, Rectangle Patch)> _held = [], _heldBefore = [];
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

        _casters.Clear();
        gatherer.GatherCasters(view, sight, _casters);
        FindStalePatches(outOfDate);
        _current.Restore(_still, _stale);
        _redrawn.Clear();
        foreach (var (item, patch) in _held)
        {
            if (!_standing.Contains(item) || Touches(patch, _stale))
            {
                _redrawn.Add(item, constants.Eye);
            }
        }

        meshes.DrawDepth(_redrawn, view, culled: TriangleFace.Back);
    }

    /// <summary>
    /// Finds the patches of the map that must be wiped: where the casters of the last frame lie that are not drawn just so in
    /// this one. A caster's depths stay as they were drawn while it is drawn alike, unless its mesh is bent anew in each frame
    /// or cut out by a picture, which may change.
    /// </summary>
    private void FindStalePatches(bool all)
    {
        (_held, _heldBefore) = (_heldBefore, _held);
        _held.Clear();
        _lasting.Clear();
        _standing.Clear();
        var worldToMap = _field.WorldToMap;
        for (var index = 0; index < _casters.Count; index++)
        {
            ref readonly var item = ref _casters[index];
            _held.Add((item, _field.PatchOf(item.Bounds, worldToMap)));
            if (!item.Mesh.IsBent && !item.Look.Material.Cutout)
            {
                _lasting.Add(item);
            }
        }

        _stale.Clear();
        var texels = 0L;
        foreach (var (item, patch) in _heldBefore)
        {
            if (_lasting.Contains(item))
            {
                _standing.Add(item);
            }
            else
            {
                texels += patch.Width * patch.Height;
                _stale.Add(patch);
            }
        }

        if (all || texels > _field.Size * _field.Size)
        {
            MarkAllStale();
        }
    }

    private static bool Touches(Rectangle patch, List<Rectangle> patches)
    {
        foreach (var other in patches)
        {
            if (patch.IntersectsWith(other))
            {
                return true;
            }
        }

        return false;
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
    }

    private void MarkAllStale()
    {
        _stale.Clear();
        _stale.Add(new Rectangle(0, 0, _field.Size, _field.Size));
    }
}
