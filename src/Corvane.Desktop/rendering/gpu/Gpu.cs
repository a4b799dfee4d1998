using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>An OpenGL context with what is known of it and what it has drawn. All it holds goes when the context does.</summary>
public sealed class Gpu
{
    private const int WantedSamples = 4;

    /// <summary>
    /// A software rasteriser starts on the triangles that it has been given only when it is told to. Told every so many, it
    /// fills the first ones in on its other cores while the rest are still being given, instead of after them all. Each batch
    /// costs it a round of waking its threads and waiting for the slowest, more so on a busy machine, so while its threads are
    /// still busy the triangles go in batches of this many.
    /// </summary>
    private const int TrianglesPerFlush = 16000;

    /// <summary>
    /// Once its threads have filled in all that they were given, a batch goes as soon as it holds this many: they would
    /// otherwise wait for the first half of each view, such as the sun's whole map, and the frame for them at its end.
    /// </summary>
    private const int TrianglesPerFlushWhenIdle = 3000;

    private int _unflushed;

    /// <summary>Signalled once the rasteriser has filled in the last batch that it was told to start on; 0 before.</summary>
    private nint _lastBatch;

    public Gpu(Func<string, nint> findFunction, bool? fine)
    {
        Gl = GL.GetApi(findFunction);
        Name = Gl.GetStringS(StringName.Renderer);
        string[] softwareNames = ["llvmpipe", "softpipe", "software", "basic render"];
        IsSoftware = softwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        Fine = fine ?? !IsSoftware;
        MostSamples = Math.Min(Gl.GetInteger(GLEnum.MaxSamples), WantedSamples);
        HasAnisotropy = Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    }

    public GL Gl { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    /// <summary>
    /// Anti-aliasing and the finer filters: nearly free on graphics hardware, too slow to play with in software.
    /// </summary>
    public bool Fine { get; }

    /// <summary>Of the frame last drawn, in all passes.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal int Frame { get; private set; }

    /// <summary>The first frame of the scene now drawn. What no frame since has used belonged to scenes that are gone.</summary>
    internal int SceneStart { get; private set; }

    internal int Samples => Fine ? MostSamples : 0;

    internal bool HasAnisotropy { get; }

    private int MostSamples { get; }

    internal void BeginFrame(bool newScene)
    {
        (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);
        SceneStart = newScene ? Frame : SceneStart;
    }

    internal void CountDraw(int triangles)
    {
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
        if (IsSoftware && (_unflushed += triangles) >= TrianglesPerFlushWhenIdle
            && (_unflushed >= TrianglesPerFlush || HasFilledIn(_lastBatch)))
        {
            Flush();
        }
    }

    /// <summary>Has a software rasteriser start on what it has been given so far, as it does every so many triangles.</summary>
    internal void Flush()
    {
        if (IsSoftware)
        {
            Gl.DeleteSync(_lastBatch);
            _lastBatch = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            Gl.Flush();
        }

        _unflushed = 0;
    }

    private bool HasFilledIn(nint batch) =>
        batch == 0 || Gl.ClientWaitSync(batch, 0u, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;

    internal void Set(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>Points a run of attributes, of so many floats each, at the fields of the bound buffer's elements.</summary>
    internal unsafe void Attributes<T>(uint location, int firstElement, params ReadOnlySpan<int> sizes)
        where T : unmanaged
    {
        var offset = firstElement * sizeof(T);
        foreach (var floats in sizes)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Gives a buffer new contents, without waiting for the draws that read the old.</summary>
    internal void Stream<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, values, BufferUsageARB.StreamDraw);
    }

    /// <summary>Undoes whatever the interface's painter has left set.</summary>
    internal void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xff);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.BindSampler(0, 0);
        Gl.BindSampler(ShaderProgram.ShadowMapUnit, 0);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }
}
