using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>Draws everything flat and unlit, from far to near: particles, ribbons, billboards and world text.</summary>
internal sealed partial class SpritePass(Gpu gpu, Textures textures)
{
    private const int TextKeptFrames = 200;

    private static readonly Vector4 WholePicture = new(0, 0, 1, 1), UpsideDown = new(0, 1, 1, 0);

    private readonly QuadBatch _quads = new(gpu);
    /// <summary>Painted on another core as the window opens, since the first picture has confetti in it.</summary>
    private readonly Task<Picture> _atlas = Task.Run(SpriteAtlas.Paint);
    private readonly GpuCache<(string Text, bool Outlined), TextTexture> _texts =
        new(gpu, TextKeptFrames, key => new TextTexture(gpu, key.Text, key.Outlined));

    /// <summary>
    /// Each camera's copies are found by a number given to the camera, never by the camera itself: a cache entry outlives its
    /// scene until the next soft particle is drawn, and a camera held there would keep the whole of a scene that has gone.
    /// </summary>
    private readonly GpuCache<(int Camera, int Width, int Height, bool Multisampled), SceneDepth> _depths =
        new(gpu, keptFrames: 2, key => new SceneDepth(gpu, key.Width, key.Height, key.Multisampled));

    private readonly ConditionalWeakTable<Camera, StrongBox<int>> _cameraNumbers = [];
    private int _camerasNumbered;

    /// <summary>The copies that soft particles will read in the next frame, with what they are to be copied from.</summary>
    private readonly List<(SceneDepth Depth, Surface From, DepthSight Sight)> _toKeep = [];

    private readonly List<(float Distance, int Order, Visual Visual)> _visuals = [];
    private (object? Image, bool OnTop) _batch;
    private View _view;

    /// <summary>
    /// Finds what the view will draw, and readies the depth that soft particles fade against: only when a particle that
    /// faces the camera, the only kind drawn soft, is among that. Called as soon as the solid meshes are drawn, since nothing
    /// after them writes depth.
    /// </summary>
    /// <remarks>
    /// A copy of this frame's depth would have to wait until all that is drawn before it is filled in, and a software
    /// rasteriser would stand idle while the rest of the frame is prepared. So the particles read the depth that the camera
    /// drew in the frame before, copied once the frame is done, at the place where each quad lay in that frame's view: the
    /// world behind them has barely moved since. Only when there is no such copy is this frame's taken.
    /// </remarks>
    public void Prepare(in View view, Surface surface)
    {
        _view = view;
        Gather();
        if (view.Host.Graphics.SoftParticles && view.Constants.Perspective > 0
            && _visuals.Exists(static entry => entry.Visual is ParticleEmitter { Effect.Facing: Facing.Camera }))
        {
            var depth = _depths.Get((NumberOf(view.Camera), surface.Width, surface.Height, gpu.Samples > 0));
            var sight = new DepthSight(view, surface, gpu.Frame);
            if (depth.Sight?.Frame == gpu.Frame - 1)
            {
                depth.Bind();
            }
            else
            {
                depth.Take(surface, sight);
            }

            _quads.ReadDepthOf(depth);
            _toKeep.Add((depth, surface, sight));
        }
    }

    private int NumberOf(Camera camera) =>
        _cameraNumbers.GetValue(camera, _ => new StrongBox<int>(++_camerasNumbered)).Value;

    /// <summary>
    /// Copies the depth that this frame's cameras drew, for their soft particles in the next one: those drawn on one surface
    /// before something else draws on it, or all once the frame is done.
    /// </summary>
    public void KeepDepths(Surface? drawnOver = null)
    {
        for (var index = _toKeep.Count - 1; index >= 0; index--)
        {
            var (depth, from, sight) = _toKeep[index];
            if (drawnOver is null || drawnOver == from)
            {
                // A frame that failed part way leaves what it meant to keep; its surface holds something else by now.
                if (sight.Frame == gpu.Frame)
                {
                    depth.Take(from, sight);
                }

                _toKeep.RemoveAt(index);
            }
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    public void Draw()
    {
        foreach (var (_, _, visual) in _visuals)
        {
            switch (visual)
            {
                case ParticleEmitter emitter: Add(emitter); break;
                case Ribbon ribbon: Add(ribbon); break;
                case Billboard billboard: Add(billboard); break;
                case WorldText text: Add(text); break;
            }
        }

        Flush();
    }

    private void Gather()
    {
        _visuals.Clear();
        foreach (var visual in _view.Host.Drawing.Visuals)
        {
            var shows = visual switch
            {
                MeshVisual => false,
                ParticleEmitter emitter => emitter.CatchUp() > 0,
                Ribbon ribbon => ribbon.PointCount > 1,
                _ => true,
            };
            if (shows && _view.Camera.Mask.Has(visual.Entity.Layer))
            {
                _visuals.Add((Vector3.Distance(visual.Entity.Position, _view.Constants.Eye), _visuals.Count, visual));
            }
        }

        _visuals.Sort(static (a, b) => (b.Distance, a.Order).CompareTo((a.Distance, b.Order)));
    }

    /// <summary>Makes ready for quads with this sprite, and tells where it lies in its texture.</summary>
    private Vector4 Begin(in Sprite sprite, bool stretched = false)
    {
        Use(sprite.Picture ?? _atlas.Result, sprite.OnTop);
        return sprite.Picture is null
            ? SpriteAtlas.AreaOf(sprite.Shape, stretched)
            : sprite.Picture.IsCameraTarget ? UpsideDown : WholePicture;
    }

    private void Use(object image, bool onTop)
    {
        if (_batch != (image, onTop))
        {
            Flush();
            _batch = (image, onTop);
        }
    }

    private void Flush()
    {
        switch (_batch.Image)
        {
            case Picture picture: textures.Bind(picture); break;
            case GpuTexture texture: texture.Bind(); break;
        }

        _quads.Flush(_batch.OnTop);
        _batch = default;
    }

    /// <summary>The colour multiplied by its alpha, and thinned by the fog at a place.</summary>
    private Vector4 Blend(Color color, float additive, Vector3 place)
    {
        ref readonly var view = ref _view.Constants;
        var fog = Maths.Clamp01((Vector3.Distance(place, view.Eye) * view.Perspective - view.FogStart) * view.FogPerMetre);
        return new Vector4(color.R, color.G, color.B, 1 - additive) * (Maths.Clamp01(color.A) * (1 - fog));
    }

    private (Vector3 Right, Vector3 Up) AxesOf(Facing facing, Entity entity)
    {
        var camera = _view.Camera.Entity;
        return facing switch
        {
            Facing.Camera => (camera.Right, camera.Up),
            Facing.Upright => (camera.Right.Flat.Normalized, Vector3.Up),
            Facing.Flat => (entity.Right, entity.Forward),
            _ => (entity.Right, entity.Up),
        };
    }

    private bool InView(Vector3 center, float reach) => _view.Frustum.Touches(Bounds.Around(center, new Vector3(reach * 2)));
}
