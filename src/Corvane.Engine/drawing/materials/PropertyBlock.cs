/*
 * Holds each value as a Vector4 under its name, whichever Set took it, so a later Set replaces an
 * earlier one even of another type.
 */
namespace Corvane.Engine;

/// <summary>Values set by name that change how a shared material is drawn. See <see cref="MaterialProperty"/>.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Vector4> _values = [];

    public void Set(string name, Vector4 value) => _values[name] = value;

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Remove(string name) => _values.Remove(name);

    public Vector4? Vector(string name) => _values.TryGetValue(name, out var value) ? value : null;

    public Color? Color(string name) => Vector(name) is { } value ? new Color(value.X, value.Y, value.Z, value.W) : null;

    /// <summary>
    /// Null for a name not set, so a stored 0 can be told from nothing.
    /// </summary>
    public float? Number(string name) => Vector(name)?.X;
}
