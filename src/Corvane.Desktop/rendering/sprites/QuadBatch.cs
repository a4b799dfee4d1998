using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Collects flat quads and draws as many at once as share a texture.</summary>
internal sealed class QuadBatch
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly uint _layout, _buffer;
    private readonly List<Corner> _corners = [];

    public QuadBatch(Gpu gpu)
    {
        (_gpu, _program) = (gpu, new ShaderProgram(gpu, "sprite.vert", "sprite.frag"));
        (_layout, _buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(_layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gpu.Attributes<Corner>(0, 0, 3, 2, 4, 1);
        _program.Use();
        _program.Set("picture", 0);
        _program.Set("sceneDepth", SceneDepth.Unit);
    }

    /// <summary>One side of a quad: its middle, the way from there to its top, and its colour multiplied by its alpha.</summary>
    public readonly record struct Side(Vector3 Middle, Vector3 Up, Vector4 Color);

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color, float Softness);

    /// <param name="area">The left, top, right and bottom in the texture.</param>
    /// <param name="softness">
    /// Over how many metres in front of the scene's depth, as last read from a <see cref="SceneDepth"/>, the quad fades in.
    /// </param>
    public void Add(in Side left, in Side right, Vector4 area, float softness = 0)
    {
        var topLeft = new Corner(left.Middle + left.Up, new Vector2(area.X, area.Y), left.Color, softness);
        var bottomLeft = new Corner(left.Middle - left.Up, new Vector2(area.X, area.W), left.Color, softness);
        var topRight = new Corner(right.Middle + right.Up, new Vector2(area.Z, area.Y), right.Color, softness);
        var bottomRight = new Corner(right.Middle - right.Up, new Vector2(area.Z, area.W), right.Color, softness);
        _corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    public void Add(Vector3 center, Vector3 right, Vector3 up, Vector4 color, Vector4 area, float softness = 0) =>
        Add(new Side(center - right, up, color), new Side(center + right, up, color), area, softness);

    /// <summary>Tells the shader where each quad lay in the depth's picture, and how that depth turns into metres ahead.</summary>
    public void ReadDepthOf(SceneDepth depth)
    {
        var sight = depth.Sight!.Value;
        _program.Use();
        _program.Set("depthWorldToClip", sight.WorldToClip);
        _program.Set("depthEye", new Vector4(sight.Eye, 0));
        _program.Set("depthForward", new Vector4(sight.Forward, 0));
        _program.Set("depthPixels", new Vector4(sight.Pixels, 0, 0));
        _program.Set("depthLens", new Vector4(sight.Lens, sight.Perspective ? 1 : 0, 1f / depth.PixelsPerTexel));
    }

    /// <summary>Draws what was collected, with the texture now bound.</summary>
    public void Flush(bool onTop)
    {
        if (_corners.Count == 0)
        {
            return;
        }

        var gl = _gpu.Gl;
        _program.Use();
        _gpu.Set(EnableCap.DepthTest, !onTop);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(_layout);
        _gpu.Stream<Corner>(BufferTargetARB.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_corners));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        _gpu.CountDraw(_corners.Count / 3);
        _corners.Clear();
    }
}
