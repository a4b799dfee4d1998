/*
 * Refills one uniform buffer with a view's constants and binds it at index 0, so Use comes before
 * that view's draws.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Hands a view's constants to every shader.</summary>
internal sealed class ViewBuffer(Gpu gpu)
{
    private readonly uint _buffer = gpu.Gl.GenBuffer();

    public void Use(in View view)
    {
        gpu.Stream(BufferTargetARB.UniformBuffer, _buffer, new ReadOnlySpan<ViewConstants>(in view.Constants));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
    }
}
