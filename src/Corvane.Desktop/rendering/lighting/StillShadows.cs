using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// The scenery as the sun sees it, in a map that holds while the camera stays near the middle of its field. Before the camera
/// strays too far, the scenery is drawn into a second map for a field round the camera, a share in each of a few frames, and
/// the two change places when it is done; only a jump, or a change of scenery or options, draws it all in one frame.
/// </summary>
internal sealed class StillShadows(Gpu gpu, ViewBuffer viewBuffer, Scenery scenery, MeshPass meshes)
{
    /// <summary>Over how many frames a new map is drawn: few enough that the camera cannot run out of the old one meanwhile.</summary>
    private const int RenewalFrames = 10;

    private readonly DrawList _scenery = new(), _share = new();
    private ShadowMap _next = new(gpu, 1);
    private ShadowField _nextField;
    private (int Version, LayerMask Mask) _holds, _nextHolds;
    private int _drawn, _trianglesEach;
    private bool _renewing;

    public ShadowMap Map { get; private set; } = new(gpu, 1);

    public ShadowField Field { get; private set; }

    /// <summary>Draws what is due of a new map for the camera's wanted field, and answers whether the map in use changed.</summary>
    public bool Update(Camera camera, ViewConstants constants, ShadowField wanted)
    {
        var holds = (scenery.Version, camera.Mask);
        var due = !Field.CanStandFor(wanted) || _holds != holds;
        var ready = _renewing && _nextHolds == holds && _nextField.CanStandFor(wanted);
        if (due && !ready)
        {
            Begin(camera, constants, wanted, holds);
        }
        else if (!_renewing && Field.WantsRenewal(wanted))
        {
            Begin(camera, constants, Field.Ahead(wanted), holds);
        }

        if (!_renewing)
        {
            return false;
        }

        DrawShare(camera, constants, all: due);
        if (_drawn < _scenery.Count)
        {
            return false;
        }

        (Map, _next, Field, _holds, _renewing) = (_next, Map, _nextField, _nextHolds, false);
        return true;
    }

    private View ViewOf(Camera camera, ViewConstants constants)
    {
        constants.WorldToClip = _nextField.WorldToClip;
        return new View(camera, constants);
    }

    private void Begin(Camera camera, ViewConstants constants, ShadowField wanted, (int, LayerMask) holds)
    {
        (_nextField, _nextHolds, _renewing, _drawn) = (wanted, holds, true, 0);
        if (_next.Surface.Width != wanted.Size)
        {
            _next.Dispose();
            _next = new ShadowMap(gpu, wanted.Size);
        }

        _next.Surface.Bind(gpu.Gl);
        Surface.Clear(gpu.Gl);
        _scenery.Clear();
        scenery.Gather(ViewOf(camera, constants), _scenery, forSun: true);
        _scenery.Sort();
        var triangles = 0L;
        for (var place = 0; place < _scenery.Count; place++)
        {
            triangles += _scenery[place].Indices.Count / 3;
        }

        _trianglesEach = (int)Math.Min(int.MaxValue, triangles / RenewalFrames + 1);
    }

    private void DrawShare(Camera camera, ViewConstants constants, bool all)
    {
        var view = ViewOf(camera, constants);
        _share.Clear();
        for (var triangles = 0; _drawn < _scenery.Count && (all || triangles < _trianglesEach); _drawn++)
        {
            ref readonly var item = ref _scenery[_drawn];
            triangles += item.Indices.Count / 3;
            _share.AddScenery(item, constants.Eye);
        }

        _next.Surface.Bind(gpu.Gl);
        viewBuffer.Use(view);

        // Here only what faces away from the sun casts, so that the wide ground costs nothing.
        meshes.DrawDepth(_share, view, culled: TriangleFace.Front);
    }
}
