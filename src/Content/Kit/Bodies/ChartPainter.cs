namespace Content.Kit;

/// <summary>
/// Paints one chart: each texel is carried from the coarse triangles to the field's true surface, takes the coat that
/// it finds there, and gets a normal from where its neighbours landed.
/// </summary>
sealed class ChartPainter
{
    /// <summary>In texels of the chart: how far from the surface a crease still darkens it.</summary>
    const float CreaseReach = 3.5f;

    readonly record struct Landing(Vector3 Position, Vector3 Normal, Texel Texel);

    readonly Atlas atlas;
    readonly Chart chart;
    readonly int width;
    readonly int height;

    /// <summary>For each texel, 1 more than the number of the triangle that it belongs to, or 0.</summary>
    readonly int[] owners;

    readonly Landing[] landings;

    public ChartPainter(Atlas atlas, Chart chart)
    {
        (this.atlas, this.chart, (width, height)) = (atlas, chart, atlas.SizeOf(chart));
        (owners, landings) = (new int[width * height], new Landing[width * height]);
    }

    public void Paint(Field field, Weathering? weathering, Surface surface)
    {
        var depths = new float[owners.Length];
        for (int face = 0; face < chart.Faces.Count; face++)
            Claim(face, depths);
        for (int face = 0; face < chart.Faces.Count; face++)
            Land(face, field, weathering);
        var (left, bottom) = atlas.PlaceOf(chart);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            if (owners[y * width + x] > 0)
                surface.Set(
                    (bottom + y) * surface.Colors.Width + left + x,
                    landings[y * width + x].Texel,
                    LeanAt(x, y)
                );
    }

    /// <summary>A texel goes to the triangle that it is deepest inside, or least outside.</summary>
    void Claim(int number, float[] depths)
    {
        var face = chart.Faces[number];
        var (shares, heights) = SharesOf(face);
        var (left, bottom, right, top) = atlas.TexelsOf(chart, face);
        for (int y = bottom; y < top; y++)
        for (int x = left; x < right; x++)
        {
            var inside = Vector3.Transform(new Vector3(x + 0.5f, y + 0.5f, 0f), shares) * heights;
            float depth = Atlas.Gutter + float.MinNative(inside.X, float.MinNative(inside.Y, inside.Z));
            if (depth > depths[y * width + x])
                (depths[y * width + x], owners[y * width + x]) = (depth, number + 1);
        }
    }

    void Land(int number, Field field, Weathering? weathering)
    {
        var face = chart.Faces[number];
        var (a, b, c) = (chart.Shape.Points[face.A], chart.Shape.Points[face.B], chart.Shape.Points[face.C]);
        var (middle, shares) = (chart.Shape.CenterOf(face), SharesOf(face).Shares);
        float crease = CreaseReach / (atlas.Scale * chart.Detail);
        float radius = MathF.Max(
            (a.Position - middle).Length(),
            MathF.Max((b.Position - middle).Length(), (c.Position - middle).Length())
        );
        // Its corners are rarely decided by anything that is not also close to its middle.
        field = field.Near(middle, radius * 0.7f + crease * 0.3f, out _);
        var (left, bottom, right, top) = atlas.TexelsOf(chart, face);
        for (int y = bottom; y < top; y++)
        for (int x = left; x < right; x++)
        {
            if (owners[y * width + x] != number + 1)
                continue;
            var share = Vector3.Transform(new Vector3(x + 0.5f, y + 0.5f, 0f), shares);
            var position = a.Position * share.X + b.Position * share.Y + c.Position * share.Z;
            share = Vector3.MaxNative(share, Vector3.Zero);
            var normal = (a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z).Normalized;
            landings[y * width + x] = Land(field, weathering, position, normal, crease);
        }
    }

    static Landing Land(Field field, Weathering? weathering, Vector3 position, Vector3 normal, float crease)
    {
        var touch = field.Feel(position);
        if (MathF.Abs(touch.Distance) > crease * 0.25f)
            touch = field.Feel(position -= normal * touch.Distance);
        position -= normal * touch.Distance;
        var texel = touch.Coat?.Invoke(touch.At) ?? new Texel(Color.Grey);
        texel = weathering?.Invoke(texel, position) ?? texel;
        float openness = texel.Glow > 0f ? 1f : field.At(position + normal * crease) / crease;
        return new(position + normal * texel.Height, normal, texel.Shaded(Maths.Lerp(0.5f, 1f, openness * 1.15f)));
    }

    /// <summary>From a texel to the shares of the triangle's corners in it; and the triangle's three heights, in texels.</summary>
    (Matrix4x4 Shares, Vector3 Heights) SharesOf(in Face face)
    {
        var (a, b, c) = (atlas.Within(chart, face.A), atlas.Within(chart, face.B), atlas.Within(chart, face.C));
        float area = Profile.Cross(b - a, c - a);
        var shares = Matrix4x4.Create(
            new Vector4(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y, 0f) / area,
            new Vector4(c.X - b.X, a.X - c.X, b.X - a.X, 0f) / area,
            Vector4.Zero,
            new Vector4(Profile.Cross(b, c), Profile.Cross(c, a), Profile.Cross(a, b), 0f) / area
        );
        return (
            shares,
            new Vector3(MathF.Abs(area)) / new Vector3((b - c).Length(), (c - a).Length(), (a - b).Length())
        );
    }

    /// <summary>The true normal, as a lean along the directions in which u and v grow on the triangle.</summary>
    Vector3 LeanAt(int x, int y)
    {
        const float MostLean = 0.9f;
        var coarse = landings[y * width + x].Normal;
        var (across, up) = (Beside(x, y, 1, 0) - Beside(x, y, -1, 0), Beside(x, y, 0, 1) - Beside(x, y, 0, -1));
        var fine = Vector3.Cross(up * 1e3f, across * 1e3f).Normalized;
        var (u, v) = (chart.Across.OnPlane(coarse), chart.Up.OnPlane(coarse));
        var (uu, uv, vv) = (u.LengthSquared(), Vector3.Dot(u, v), v.LengthSquared());
        var (alongU, alongV) = (Vector3.Dot(fine, u), Vector3.Dot(fine, v));
        var lean =
            new Vector2(alongU * vv - alongV * uv, alongV * uu - alongU * uv) / MathF.Max(uu * vv - uv * uv, 0.1f);
        lean = (lean * MathF.Sqrt(MathF.Max(uu, vv))).Limited(MostLean);
        return lean.WithZ(MathF.Sqrt(1f - lean.LengthSquared()));
    }

    /// <summary>Where a neighbouring texel landed, or this one if there is none.</summary>
    Vector3 Beside(int x, int y, int right, int up)
    {
        int neighbour = Math.Clamp(y + up, 0, height - 1) * width + Math.Clamp(x + right, 0, width - 1);
        return landings[owners[neighbour] > 0 ? neighbour : y * width + x].Position;
    }
}
