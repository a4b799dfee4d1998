using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws lists of meshes; neighbours that differ only in place and tint go in one draw.</summary>
internal sealed partial class MeshPass(Gpu gpu, Textures textures)
{
    /// <summary>How far swaying leaves may stray from the box that holds their mesh at rest.</summary>
    private const float SwayMetres = 3;

    private readonly GL _gl = gpu.Gl;
    private readonly MeshShaders _shaders = new(gpu);
    private readonly uint _instanceBuffer = gpu.Gl.GenBuffer();
    private readonly List<Instance> _instances = [];

    /// <param name="afterGround">Draws something between the ground and the rest, if the list has both.</param>
    public void Draw(DrawList list, in View view, Lamps lamps, Action? afterGround = null) =>
        Draw(list, view, lamps, TriangleFace.Back, afterGround);

    /// <summary>Draws the bare depth that the sun needs, leaving out one side of every triangle.</summary>
    public void DrawDepth(DrawList list, in View view, TriangleFace culled) => Draw(list, view, null, culled, null);

    private void Draw(DrawList list, in View view, Lamps? lamps, TriangleFace culled, Action? afterGround)
    {
        if (list.Count == 0)
        {
            return;
        }

        Upload(list);
        _gl.CullFace(culled);
        if (lamps is not null)
        {
            _shaders.Fix(view.Constants);
        }

        ShaderProgram program = null!;
        (Look Look, bool Lamplit, bool Shadowed) prepared = default;
        for (int first = 0, end; first < list.Count; first = end)
        {
            // The ground comes first and goes to the rasteriser alone, so that it starts at once on those wide triangles.
            if (first > 0 && first == list.Grounds)
            {
                afterGround?.Invoke();
                prepared = default;
                gpu.Flush();
            }

            ref readonly var item = ref list[first];
            var reaching = lamps?.Reaching(item.Bounds) ?? 0;
            var shadowed = MayBeShadowed(view, item.Bounds);
            for (end = first + 1; end < list.Count && item.SharesDrawWith(list[end]); end++)
            {
                reaching |= lamps?.Reaching(list[end].Bounds) ?? 0;
                shadowed |= MayBeShadowed(view, list[end].Bounds);
            }

            if (prepared != (item.Look, reaching != 0, shadowed))
            {
                prepared = (item.Look, reaching != 0, shadowed);
                program = lamps is null
                    ? PrepareForSun(item.Look, view, culled)
                    : PrepareForCamera(item.Look, view, reaching != 0, shadowed);
            }

            lamps?.Apply(program, reaching);
            _gl.FrontFace(item.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            if (item.Runs is { } runs)
            {
                item.Mesh.Draw(runs, first);
            }
            else
            {
                item.Mesh.Draw(item.Indices, first, end - first);
            }
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.SampleAlphaToCoverage);
        _gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Whether the sun's shadows can fall on something. The shader leaves all that lies farther than they reach in the open, so
    /// a draw wholly beyond them is given the shader without them, which spares a software rasteriser a lookup in every pixel.
    /// </summary>
    private static bool MayBeShadowed(in View view, in Bounds bounds) =>
        view.Constants.ShadowDistance > 0
        && (view.Constants.Perspective == 0 || view.DistanceTo(bounds) < view.Constants.ShadowDistance + SwayMetres);

    private void Upload(DrawList list)
    {
        list.Sort();
        _instances.Clear();
        for (var place = 0; place < list.Count; place++)
        {
            _instances.Add(list[place].Instance);
        }

        gpu.Stream<Instance>(BufferTargetARB.ArrayBuffer, _instanceBuffer, CollectionsMarshal.AsSpan(_instances));
    }
}
