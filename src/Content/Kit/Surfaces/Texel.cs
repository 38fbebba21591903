namespace Content.Kit;

/// <summary>What a surface is like at one point.</summary>
/// <param name="Height">In metres, above or below the surface.</param>
public readonly record struct Texel(Color Color, float Height = 0f, float Gloss = 0.2f, float Metal = 0f)
{
    /// <summary>A grey, for a surface that shapes will tint.</summary>
    public Texel(float shade, float height = 0f, float gloss = 0.2f, float metal = 0f)
        : this(new Color(shade, shade, shade), height, gloss, metal) { }

    /// <summary>How much of its colour it gives off as light.</summary>
    public float Glow { get; init; }

    /// <summary>With something else laid over it, by a mask from 0 to 1.</summary>
    public Texel Under(in Texel top, float mask) =>
        mask <= 0f
            ? this
            : new(
                Color.Blend(Color, top.Color, mask),
                Maths.Lerp(Height, top.Height, mask),
                Maths.Lerp(Gloss, top.Gloss, mask),
                Maths.Lerp(Metal, top.Metal, mask)
            )
            {
                Glow = Maths.Lerp(Glow, top.Glow, mask),
            };

    public Texel Stained(Color stain, float mask) => this with { Color = Color.Blend(Color, stain, mask) };

    public Texel Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    public Texel Raised(float height) => this with { Height = Height + height };
}
