/*
 * Holds layers as the bits of one int, layer n at bit n, so that sets combine with plain bit
 * operations. Of, Named and Contains go through Bit, which turns a number outside the range into
 * no bit at all.
 */
namespace Engine;

/// <summary>A set of <see cref="Layers"/>. The default is the empty set.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(~0);

    /// <summary>Numbers that are no layer are left out.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= Bit(layer);
        return new(bits);
    }

    /// <summary>Unknown names are left out.</summary>
    public static LayerMask Named(params ReadOnlySpan<string> names)
    {
        int bits = 0;
        foreach (string name in names)
            bits |= Bit(Layers.Named(name));
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Compared with zero by inequality, because layer 31 is the sign bit and makes the result
    /// negative.
    /// </summary>
    public bool Contains(int layer) => (Bits & Bit(layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => this | Of(layers);

    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);

    /// <summary>
    /// The cast turns -1, which Layers.Named gives for an unknown name, into a huge number that
    /// fails the test. Layer 3 gives 8.
    /// </summary>
    static int Bit(int layer) => (uint)layer < Layers.Count ? 1 << layer : 0;
}
