using Content.Kit;

namespace Content.Places;

/// <summary>The five panoramas. The other moods borrow them.</summary>
public static class Skies
{
    /// <param name="Source">Where the light comes from: its height and bearing, in degrees.</param>
    /// <param name="Disc">The radius of the sun or the moon, in radians; 0 where cloud hides it.</param>
    sealed record Sky(
        string Mood,
        uint Zenith,
        uint Horizon,
        uint Cloud,
        uint Light,
        float Cover,
        Vector2 Source,
        float Disc
    );

    const int Width = 1536;
    const int Height = 768;

    static readonly Sky[] All =
    [
        new("Overcast", 0x9AA4B2, 0x949AA2, 0x565D68, 0xD4D8DE, 0.7f, new(52f, 150f), 0f),
        new("Dusk", 0x4E5674, 0xD49A66, 0x544452, 0xFFC88A, 0.46f, new(12f, 125.9f), 0.03f),
        new("Moonlight", 0x182238, 0x3A465E, 0x161A24, 0xB4C4E4, 0.52f, new(35f, 240f), 0.04f),
        new("Toxic", 0x5C7250, 0x8A9A62, 0x36422F, 0xD2E096, 0.62f, new(30f, 200f), 0f),
        new("BloodMoon", 0x2A0E14, 0x7C2A20, 0x1C0C0E, 0xFF7050, 0.46f, new(24f, 125.9f), 0.1f),
    ];

    public static void Register()
    {
        foreach (var sky in All)
            Assets.Register($"Sky/Sky_{sky.Mood}", () => Assets.Generated($"Sky_{sky.Mood}", () => Paint(sky)));
        Assets.Register("FX/FX_SkyPanoramic", () => new Material(Shader.SkyPanoramic));
        Assets.Register("FX/FX_SkyProcedural", () => new Material(Shader.SkyProcedural));
    }

    static Texture Paint(Sky sky)
    {
        var panorama = new Texture(Width, Height) { Mipmaps = false };
        var toLight = Direction(sky.Source.X, sky.Source.Y);
        panorama.Pixels.AsSpan(0, Width * Height / 2).Fill(Color.FromHex(sky.Horizon).Pack());
        Parallel.For(
            Height / 2,
            Height,
            y =>
            {
                for (int x = 0; x < Width; x++)
                {
                    var direction = Direction(((y + 0.5f) / Height - 0.5f) * 180f, ((x + 0.5f) / Width - 0.5f) * 360f);
                    panorama[x, y] = Clouded(sky, Clear(sky, direction, toLight), direction, toLight);
                }
            }
        );
        return panorama;
    }

    static Vector3 Direction(float height, float bearing)
    {
        var (up, round) = (MathF.SinCos(height * Maths.ToRadians), MathF.SinCos(bearing * Maths.ToRadians));
        return new(round.Sin * up.Cos, up.Sin, round.Cos * up.Cos);
    }

    static Color Clear(Sky sky, Vector3 direction, Vector3 toLight)
    {
        var (light, apart) = (Color.FromHex(sky.Light), Vector3.Distance(direction, toLight));
        var air = Color.Blend(Color.FromHex(sky.Horizon), Color.FromHex(sky.Zenith), MathF.Sqrt(direction.Y) * 1.15f);
        air = Color.Blend(air, light, 0.6f * MathF.Exp(-apart * 4.5f));
        if (apart >= sky.Disc)
            return air;
        var face = light.Shaded(1.45f - 0.6f * Grain.Fractal(direction * 2.5f / sky.Disc));
        return Color.Blend(air, face, (sky.Disc - apart) / 0.005f);
    }

    /// <summary>A layer of cloud, whose edges are bright on the side that faces the light.</summary>
    static Color Clouded(Sky sky, Color behind, Vector3 direction, Vector3 toLight)
    {
        var overhead = direction.Flat * 2.4f / (direction.Y + 0.22f) + new Vector3(sky.Mood.Length * 3f);
        float thickness = Grain.Fractal(overhead, 5);
        float facing = Grain.Fractal(overhead, 3) - Grain.Fractal(overhead + toLight.Flat * 0.18f, 3);
        float apart = Vector3.Distance(direction, toLight);
        float cover =
            Tiling.Mask(thickness + sky.Cover - 0.5f, 0.42f, 0.72f)
            * Tiling.Mask(apart, sky.Disc * 0.4f - 0.1f, sky.Disc * 2f + 0.05f);
        float lit = Maths.Clamp01(0.16f + facing * 2.4f) * (0.3f + 0.7f * MathF.Exp(-apart * 1.6f));
        return Color.Blend(behind, Color.Blend(Color.FromHex(sky.Cloud), Color.FromHex(sky.Light), lit), cover);
    }
}
