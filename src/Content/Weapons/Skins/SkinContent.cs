namespace Content.Weapons;

/// <summary>Files the skins' patterns, glow maps and materials under "Skins/".</summary>
public static class SkinContent
{
    const int PatternPixels = 256;
    const int GlowFrames = 6;

    public static void Register()
    {
        Assets.Register("Skins/Mat_Skin", () => Lacquer(glows: false));
        Assets.Register("Skins/Mat_SkinGlow", () => Lacquer(glows: true));
        foreach (var (name, colorAt) in SkinPatterns.Colors)
            Register(name, colorAt);
        foreach (var (name, glowAt) in SkinPatterns.SteadyGlows)
            Register($"{name}_E", (u, v) => Color.White.Shaded(glowAt(u, v)));
        foreach (var (name, glowAt) in SkinPatterns.MovingGlows)
        foreach (int frame in Enumerable.Range(0, GlowFrames))
            Register($"{name}_E{frame}", (u, v) => Color.White.Shaded(glowAt(u, v, (float)frame / GlowFrames)));
    }

    /// <summary>It lets only part of a skin's metalness through: pure metal mirrors the dull sky, and gold would look brown.</summary>
    static Material Lacquer(bool glows) =>
        new() { Glows = glows, MetalGlossMap = Texture.Paint(1, 1, (_, _) => new Color(0.6f, 0.9f, 0f)) };

    static void Register(string name, Func<float, float, Color> colorAt)
    {
        string path = "Skins/Skin_" + name;
        Assets.Register(path, () => Assets.Generated(path, () => Texture.Paint(PatternPixels, PatternPixels, colorAt)));
    }
}
