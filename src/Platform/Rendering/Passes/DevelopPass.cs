/*
 * Runs full-screen passes that turn a surface of light into a finished picture. A render texture
 * is resolved and graded into its own target. The screen's path first spreads glow if bloom is on,
 * grades into the developed surface, and then smooths or copies that to the screen. The
 * intermediate surfaces are kept between frames and remade when the light's size changes. Every
 * pass goes through Filter, which draws one source over the whole of one target.
 */
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Turns drawn light into a picture: bloom, grading, tone mapping, vignette and smoothed edges.</summary>
sealed class DevelopPass(Gpu gpu)
{
    const int BloomSteps = 4;

    static readonly Grading Neutral = new();

    readonly ShaderProgram plain = new(gpu.GL, "develop");
    readonly ShaderProgram blooming = new(gpu.GL, "develop", "BLOOM");
    readonly ShaderProgram seeThrough = new(gpu.GL, "develop", "SEE_THROUGH");
    readonly ShaderProgram blur = new(gpu.GL, "bloom");
    readonly ShaderProgram smooth = new(gpu.GL, "smooth");
    Surface? developed;
    Surface[] glow = [];

    /// <summary>For a render texture, whose alpha is kept.</summary>
    public void Develop(CameraTarget target, Grading? grading)
    {
        PrepareState();
        // Filter samples its source as a texture, which a multisampled surface lacks, so the light
        // is copied to Resolved first.
        target.Drawn.CopyTo(target.Resolved);
        Grade(seeThrough, target.Resolved, target.Developed, grading ?? Neutral);
    }

    /// <summary>For the screen, which may be larger than the surface that the world was drawn on.</summary>
    public void Develop(Surface light, Surface screen, Grading? grading)
    {
        PrepareState();
        // With no developed surface yet, the left side is null and differs from any size, so the
        // first call makes the surfaces too.
        if (developed?.Size != light.Size)
            Resize(light);
        var quality = Quality.Current;
        if (quality.Bloom)
            SpreadGlow(light);
        Grade(quality.Bloom ? blooming : plain, light, developed!, grading ?? Neutral);
        if (quality.AntiAliasing)
            Filter(smooth, developed!, screen);
        else
            developed!.CopyTo(screen);
    }

    /// <summary>What each channel is multiplied by, at the same brightness overall.</summary>
    static Vector3 WhiteBalance(Grading grading)
    {
        // Temperature 100 with Tint 0 gives gains of about (1.73, 1, 0.50). Their weighted
        // brightness is 1.12, and dividing by it leaves (1.55, 0.89, 0.44), so white turns warmer
        // but no brighter.
        var (warm, magenta) = (grading.Temperature / 100f, grading.Tint / 100f);
        var gains = Vector3.Exp(new(0.55f * warm + 0.15f * magenta, -0.35f * magenta, -0.7f * warm + 0.2f * magenta));
        return gains / Vector3.Dot(gains, new(0.2126f, 0.7152f, 0.0722f));
    }

    void PrepareState()
    {
        gpu.GL.Disable(EnableCap.DepthTest);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.GL.Disable(EnableCap.Blend);
    }

    void Resize(Surface light)
    {
        foreach (var old in glow.Append(developed))
            old?.Dispose();
        developed = new Surface(gpu.GL, light.Width, light.Height, InternalFormat.Rgba8);
        // Starts at a quarter of each side and halves from there: light of 1920 by 1080 gives 480
        // by 270, 240 by 135, 120 by 67 and 60 by 33.
        glow =
        [
            .. Enumerable
                .Range(2, BloomSteps)
                .Select(halvings => new Surface(
                    gpu.GL,
                    light.Width >> halvings,
                    light.Height >> halvings,
                    InternalFormat.Rgba16f
                )),
        ];
    }

    /// <summary>Blurs what is brighter than white down a chain of ever smaller surfaces, and adds them back up.</summary>
    void SpreadGlow(Surface light)
    {
        blur.Use();
        for (int step = 0; step < BloomSteps; step++)
        {
            // Only the first step cuts at white. The later ones take already cut light, and the 0
            // left by the last step also serves the way back up.
            blur.Set("threshold", step == 0 ? 1f : 0f);
            Filter(blur, step == 0 ? light : glow[step - 1], glow[step]);
        }
        gpu.GL.Enable(EnableCap.Blend);
        // Adding keeps what each surface already holds while the smaller, wider blur is laid over
        // it.
        gpu.GL.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        for (int step = BloomSteps - 1; step > 0; step--)
            Filter(blur, glow[step], glow[step - 1]);
        gpu.GL.Disable(EnableCap.Blend);
        // Grade tells its program to look for the glow on unit 1, and Filter binds only unit 0, so
        // this binding lasts until the grading is drawn.
        glow[0].Bind(1);
    }

    void Grade(ShaderProgram program, Surface light, Surface picture, Grading grading)
    {
        program.Use();
        program.Set("glow", 1);
        // Exposure counts in stops: a sum of 1 doubles the light and -1 halves it.
        program.Set("gains", WhiteBalance(grading) * MathF.Pow(2f, grading.Exposure + grading.Adaptation));
        // Saturation of -100 gives 0 and 0 gives 1. Bloom is divided by the steps because the glow
        // is a sum of that many layers.
        program.Set(
            "look",
            new Vector4(
                1f + grading.Saturation / 100f,
                grading.Contrast / 100f,
                grading.Vignette,
                grading.Bloom / BloomSteps
            )
        );
        Filter(program, light, picture);
    }

    void Filter(ShaderProgram program, Surface source, Surface target)
    {
        target.DrawInto();
        program.Use();
        // One source pixel in texture coordinates, so that the shader can step to neighbours
        // whatever the target's size.
        program.Set("texel", Vector2.One / source.Size);
        source.Bind(0);
        gpu.DrawCover();
    }
}
