namespace Engine;

/// <summary>A colour that each particle draws evenly between two. A plain colour converts to one.</summary>
public readonly record struct ColorSpread(Color From, Color To)
{
    public static implicit operator ColorSpread(Color color) => new(color, color);

    public Color At(float t) => Color.Blend(From, To, t);
}
