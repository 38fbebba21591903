/*
 * Paints five sky panoramas and registers them as assets, along with two sky materials. Register
 * hands over functions, and the one for a mood leads through Assets.Generated to Paint. Paint
 * fills the half below the horizon with one colour, then works out each pixel above it: Direction
 * turns the pixel into a unit vector, Clear gives the bare sky with its sun or moon, and Clouded
 * lays cloud over that.
 */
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

    /// <summary>
    /// Twice as wide as high, since the picture spans 360 degrees by 180.
    /// </summary>
    const int Width = 1536;
    const int Height = 768;

    static readonly Sky[] All =
    [
        new("Overcast", 0xA4AEBC, 0xBCC2CA, 0x7A828E, 0xD4D8DE, 0.7f, new(52f, 150f), 0f),
        new("Dusk", 0x666E88, 0xE0B884, 0x6C5A5C, 0xFFC88A, 0.46f, new(12f, 125.9f), 0.03f),
        new("Moonlight", 0x161E30, 0x505A6E, 0x1E232E, 0xB4C4E4, 0.52f, new(35f, 240f), 0.04f),
        new("Toxic", 0x6C7C68, 0x949E7C, 0x4A5246, 0xD0D8AC, 0.62f, new(30f, 200f), 0f),
        new("BloodMoon", 0x241014, 0x8A3A2E, 0x281214, 0xFF7050, 0.46f, new(24f, 125.9f), 0.1f),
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
        // Row 0 looks straight down, so the first half of the pixels lies below the horizon and
        // needs no sky.
        panorama.Pixels.AsSpan(0, Width * Height / 2).Fill(Color.FromHex(sky.Horizon).Pack());
        // Rows can run at once because each writes its own pixels.
        Parallel.For(
            Height / 2,
            Height,
            y =>
            {
                for (int x = 0; x < Width; x++)
                {
                    // Half a pixel is added to aim at its centre: row 384 looks 0.12 degrees above
                    // the horizon.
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
        var air = Color.Blend(Color.FromHex(sky.Horizon), Color.FromHex(sky.Zenith), direction.Y * 1.35f);
        air = Color.Blend(air, light, 0.6f * MathF.Exp(-apart * 4.5f));
        // With a Disc of 0 this holds for every direction, so the division by Disc below is not
        // reached.
        if (apart >= sky.Disc)
            return air;
        var face = light.Shaded(1.45f - 0.6f * Grain.Fractal(direction * 2.5f / sky.Disc));
        return Color.Blend(air, face, (sky.Disc - apart) / 0.005f);
    }

    /// <summary>A layer of cloud, whose edges are bright on the side that faces the light.</summary>
    static Color Clouded(Sky sky, Color behind, Vector3 direction, Vector3 toLight)
    {
        // Dividing by height projects the view onto a flat layer, so clouds crowd together towards
        // the horizon, and the 0.22 keeps the divisor above zero there. The length of the name
        // shifts the noise, so renaming a mood can move its clouds.
        var overhead = direction.Flat * 2.4f / (direction.Y + 0.22f) + new Vector3(sky.Mood.Length * 3f);
        float thickness = Grain.Fractal(overhead, 5);
        // Positive where the cloud thins towards the light, which marks the lit side.
        float facing = Grain.Fractal(overhead, 3) - Grain.Fractal(overhead + toLight.Flat * 0.18f, 3);
        float apart = Vector3.Distance(direction, toLight);
        // The second mask clears cloud from in front of the disc: for BloodMoon its bounds are
        // -0.06 and 0.25.
        float cover =
            Tiling.Mask(thickness + sky.Cover - 0.5f, 0.42f, 0.72f)
            * Tiling.Mask(apart, sky.Disc * 0.4f - 0.1f, sky.Disc * 2f + 0.05f);
        float lit = Maths.Clamp01(0.16f + facing * 2.4f) * (0.3f + 0.7f * MathF.Exp(-apart * 1.6f));
        var cloud = Color.Blend(Color.FromHex(sky.Cloud), Color.FromHex(sky.Light), lit);

        // Thinner low down, so that the skyline stands dark against the light behind it.
        return Color.Blend(behind, cloud, cover * Tiling.Mask(direction.Y, -0.05f, 0.45f));
    }
}
