namespace Game.UI;

/// <summary>White shapes drawn in code, for pictures to tint. Their formulas run from -1 to 1 across the sprite.</summary>
public static class HudSprites
{
    /// <summary>Clear in the middle and opaque toward the corners.</summary>
    public static Sprite Vignette => field ??= Build(128, 128, VignetteAlpha, "HudVignette");

    /// <summary>A piece of ring at the top edge, to be turned toward the source of damage.</summary>
    public static Sprite Arc => field ??= Build(256, 256, ArcAlpha, "HudDamageArc");

    public static Sprite Star => field ??= Build(128, 128, StarAlpha, "HudStar");

    /// <summary>A dot that fades from its middle to its edge.</summary>
    public static Sprite Soft => field ??= Build(64, 64, at => 1f - at.Length(), "HudSoft");

    static float VignetteAlpha(Vector2 at) =>
        Maths.Smooth((MathF.Sqrt(0.8f * at.X * at.X + 1.1f * at.Y * at.Y) - 0.55f) / 0.7f);

    static float ArcAlpha(Vector2 at)
    {
        const float Radius = 0.86f;
        const float HalfWidth = 0.08f;
        const float HalfAngle = 34f;
        float ring = Maths.Clamp01(1f - MathF.Abs(at.Length() - Radius) / HalfWidth);
        float degreesFromTop = MathF.Abs(MathF.Atan2(at.X, at.Y)) * Maths.ToDegrees;
        return ring * Maths.Smooth(1f - degreesFromTop / HalfAngle);
    }

    static float StarAlpha(Vector2 at)
    {
        const float Sector = MathF.Tau / 5f;
        const float InnerRadius = 0.36672f;
        const float Sharpness = 64f;
        var edge = Vector2.Normalize(new(0.40993634f, 0.56427383f));

        // Lowered, since a star's points reach further up than down.
        at.Y += 0.05f;
        var (sine, cosine) = MathF.SinCos(Maths.Wrap(MathF.Atan2(at.X, at.Y), Sector) - Sector / 2f);
        float outside = (at.Length() * cosine - InnerRadius) * edge.Y - at.Length() * MathF.Abs(sine) * edge.X;
        return 0.5f - Sharpness * outside;
    }

    static Sprite Build(int width, int height, Func<Vector2, float> alpha, string name)
    {
        var texture = Texture.Paint(
            width,
            height,
            (u, v) => Color.FromBytes(255, 255, 255, (int)(Maths.Clamp01(alpha(new(2f * u - 1f, 2f * v - 1f))) * 255f))
        );
        (texture.Name, texture.Repeats, texture.Mipmaps) = (name, false, false);
        return new Sprite(texture) { Name = name };
    }
}
