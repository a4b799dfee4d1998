/*
 * Keeps one bit for each layer, so combining, adding and removing layers are bitwise operations
 * that return a new mask.
 */
namespace Corvane.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// The shift uses only the low five bits of the layer, so 32 would test layer 0; pass 0 to 31.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = Bits;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
