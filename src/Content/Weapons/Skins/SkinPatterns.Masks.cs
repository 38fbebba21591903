using static Content.Kit.Tiling;

namespace Content.Weapons;

// Figures from 0 to 1. Most are shared by a pattern and its glow map, so that the two line up.
static partial class SkinPatterns
{
    const int StarsAcross = 18;

    static float HexLines(float u, float v) => Mask(Honeycomb(u, v), 0.06f, 0.025f);

    static float ScaleRims(float u, float v) => Mask(Scales(u, v, 7).Edge, 0.86f, 0.96f);

    static float Fissures(float u, float v)
    {
        var (x, y) = (u + (Clouds(u, v, 6) - 0.5f) * 0.12f, v + (Clouds(u, v, 6, seed: 4) - 0.5f) * 0.12f);
        return Mask(Cells(Maths.Wrap(x, 1f), Maths.Wrap(y, 1f), 5).Edge, 0.3f * Clouds(u, v, 3, seed: 7), 0.01f);
    }

    static float Nebula(float u, float v) => Mask(Clouds(u, v, 3, 5), 0.38f, 0.75f);

    /// <summary>One to a square of a grid, most of them too faint to see.</summary>
    static float Stars(float u, float v)
    {
        var (x, y) = ((int)(u * StarsAcross), (int)(v * StarsAcross));
        var star = new Vector2(x + 0.2f + 0.6f * Chance(x, y, 1), y + 0.2f + 0.6f * Chance(x, y, 2));
        float size = 0.02f + 0.18f * MathF.Pow(Chance(x, y, 3), 3f);
        return Mask(Vector2.Distance(new Vector2(u, v) * StarsAcross, star), size, size * 0.3f);
    }

    /// <summary>Runs of slime, around a hazard trefoil in the middle of the tile.</summary>
    static float Ooze(float u, float v)
    {
        var at = new Vector2(u - 0.5f, v - 0.5f) / 0.24f;
        float slime = Mask(Streaks(u, v, 7, 3), 0.56f, 0.6f) * Mask(at.Length(), 1.05f, 1.3f);
        float mark = Mask(MathF.Abs(at.Length() - 0.52f), 0.06f, 0.04f);
        for (int arm = 0; arm < 3; arm++)
        {
            var outward = new Vector2(float.SinPi(arm / 1.5f), float.CosPi(arm / 1.5f));
            mark +=
                Mask(Vector2.Distance(at, outward * 0.44f), 0.58f, 0.55f)
                * Mask(Vector2.Distance(at, outward * 0.62f), 0.41f, 0.44f);
        }
        return Maths.Clamp01(slime + mark * Mask(at.Length(), 0.1f, 0.14f));
    }

    /// <summary>Engraved spirals, turning each way by turns.</summary>
    static float Scrollwork(float u, float v)
    {
        const int Across = 4;
        var at = new Vector2(Maths.Bounce(u * Across, 1f), Maths.Bounce(v * Across, 1f)) - new Vector2(0.5f);
        float turn = MathF.Atan2(at.Y, at.X) / MathF.Tau;
        return Mask(Wave(at.Length() * 5f - turn + 0.08f * Wave(turn * 9f)), 0.2f, 0.05f);
    }

    /// <summary>The distance to the nearest wall between hexagons, which is a half at a cell's centre.</summary>
    static float Honeycomb(float u, float v)
    {
        var period = new Vector2(1f, MathF.Sqrt(3f));
        var at = new Vector2(u * 7f, v * 4f) * period;
        Vector2 FromCentre(Vector2 point) => Vector2.Abs(point - Vector2.Round(point / period) * period);

        var (first, second) = (FromCentre(at), FromCentre(at + period / 2f));
        var within = first.LengthSquared() < second.LengthSquared() ? first : second;
        return 0.5f - MathF.Max(within.X, Vector2.Dot(within, period / 2f));
    }

    /// <summary>Overlapping discs in staggered rows: the one on top here, and how near its rim, from 0 to 1.</summary>
    static (Vector2 Centre, float Edge) Scales(float u, float v, int across)
    {
        const float Radius = 0.56f;
        var at = new Vector2(u, v) * across;
        for (int row = (int)(at.Y * 2f) - 1; ; row++)
        {
            float stagger = (row & 1) * 0.5f;
            var centre = new Vector2(MathF.Round(at.X - stagger) + stagger, row * 0.5f);
            if (Vector2.Distance(at, centre) is < Radius and var distance)
                return (centre / across, distance / Radius);
        }
    }

    /// <summary>A grid of pads, each joined to some of its neighbours straight or on the slant.</summary>
    static float Traces(float u, float v)
    {
        const int Across = 12;
        var at = new Vector2(u, v) * Across;
        float nearest = 1f;
        for (int x = (int)at.X - 1; x <= at.X + 1; x++)
        for (int y = (int)at.Y - 1; y <= at.Y + 1; y++)
        {
            var (column, row) = ((x + Across) % Across, (y + Across) % Across);
            var from = at - new Vector2(x, y);
            var run = Chance(column, row) switch
            {
                < 0.6f => Vector2.Right,
                < 0.78f => Vector2.One,
                _ => Vector2.Zero,
            };
            float along = Maths.Clamp01(Vector2.Dot(from, run) / MathF.Max(run.LengthSquared(), 1f));
            float distance = (from - run * along).Length();
            nearest = MathF.Min(nearest, run == Vector2.Zero ? distance - 0.13f : distance);
        }
        return Mask(nearest, 0.09f, 0.045f);
    }
}
