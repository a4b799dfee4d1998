/*
 * Joins a vertex and a fragment shader from the assembly's resources into one linked program and
 * sets its uniforms by name. Each source is put together from the version line, the defines, the
 * common part and the file's own text, then compiled and attached before the link. Use must come
 * before Set, because the setters write to whichever program is current. A failed compile or link
 * throws with the driver's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some names defined.</summary>
internal sealed class ShaderProgram : IDisposable
{
    public const int ShadowMapUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Names are compared by reference, which spares hashing their text. Literals are interned, so
    /// a name written in the code finds its entry again; an equal string of another instance only
    /// adds an entry with the same location.
    /// </summary>
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, params IEnumerable<string> defined)
        : this(gpu, vertexFile, fragmentFile, defined, fragmentPreamble: "")
    {
    }

    /// <param name="fragmentPreamble">Stands after the common part in the fragment shader alone, before its own text.</param>
    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, IEnumerable<string> defined, string fragmentPreamble)
    {
        _gl = gpu.Gl;
        _handle = _gl.CreateProgram();
        var preamble = $"#version 330 core\n{string.Concat(defined.Select(name => $"#define {name}\n"))}{Read("common.glsl")}";
        Attach(ShaderType.VertexShader, preamble, vertexFile);
        Attach(ShaderType.FragmentShader, preamble + fragmentPreamble, fragmentFile);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new GraphicsUnavailableException($"{fragmentFile} does not link: {_gl.GetProgramInfoLog(_handle)}");
        }

        Use();
        _gl.Uniform1(Locate("shadowMap"), ShadowMapUnit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Read as the view block reads its matrices, with the point on the right.</summary>
    public void Set(string name, in Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(name), 1, false, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>
    /// Two lamps of three vectors each send 6 elements, or 24 floats; array elements past those
    /// keep their old values.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name that the linked program does not use gives -1, which is cached too, and GL ignores
    /// writes to it.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = _gl.CreateShader(type);
        // The line directive restarts the count, so that errors in the log point into the file and
        // not into the joined text.
        _gl.ShaderSource(shader, $"{preamble}\n#line 1\n{Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new GraphicsUnavailableException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        _gl.DeleteShader(shader);
    }
}
