namespace Content.Kit;

/// <summary>Where each chart lies in a square texture. They are dropped in, largest first, each onto the lowest spot.</summary>
sealed class Atlas
{
    /// <summary>Texels painted beyond a chart's edge, for filtering to read.</summary>
    public const int Gutter = 2;

    /// <summary>Outlines are kept for columns this many texels wide.</summary>
    const int ColumnWidth = 3;

    readonly Dictionary<Chart, (int X, int Y)> places = [];
    readonly int size;

    public Atlas(IEnumerable<Chart> charts, int size)
    {
        const float HopedFill = 0.62f;
        this.size = size;
        Chart[] sorted = [.. charts.OrderByDescending(chart => chart.Extent.Y * chart.Detail)];
        float area =
            sorted.Sum(chart =>
                chart.Faces.Sum(face => chart.Shape.AreaOf(face).Length()) * chart.Detail * chart.Detail
            ) / 2f;
        Scale = size * MathF.Sqrt(HopedFill / area);
        for (int height, tries = 0; (height = Pack(sorted)) > size; tries++)
            Scale *=
                tries < 40
                    ? MathF.Sqrt((float)size / height) * 0.985f
                    : throw new ArgumentException("The texture is too small for its charts.");
    }

    /// <summary>Texels to the metre, at a detail of 1.</summary>
    public float Scale { get; private set; }

    /// <summary>The bottom left of the chart's rectangle, gutter included.</summary>
    public (int X, int Y) PlaceOf(Chart chart) => places[chart];

    public (int Width, int Height) SizeOf(Chart chart)
    {
        var extent = chart.Extent * chart.Detail * Scale + new Vector2(2 * Gutter + 1);
        return ((int)extent.X, (int)extent.Y);
    }

    /// <summary>In texels from the bottom left of the chart's rectangle.</summary>
    public Vector2 Within(Chart chart, int point) => chart.Flat(point) * Scale + new Vector2(Gutter);

    public Vector2 UVOf(Chart chart, int point) =>
        (Within(chart, point) + new Vector2(places[chart].X, places[chart].Y)) / size;

    /// <summary>Gives the height that they pile up to.</summary>
    int Pack(Chart[] charts)
    {
        var skyline = new int[size / ColumnWidth];
        int highest = 0;
        foreach (var chart in charts)
        {
            var (bottoms, tops) = OutlineOf(chart);
            var best = (Column: 0, Height: 2 * size);
            for (int column = 0; column + bottoms.Length <= skyline.Length; column++)
            {
                int height = 0;
                for (int i = 0; i < bottoms.Length && height < best.Height; i++)
                    height = Math.Max(height, skyline[column + i] - bottoms[i]);
                if (height < best.Height)
                    best = (column, height);
            }
            for (int i = 0; i < Math.Min(tops.Length, skyline.Length); i++)
                skyline[best.Column + i] = Math.Max(skyline[best.Column + i], best.Height + tops[i]);
            places[chart] = (best.Column * ColumnWidth, best.Height);
            highest = Math.Max(highest, best.Height + SizeOf(chart).Height);
        }
        return highest;
    }

    (int[] Bottoms, int[] Tops) OutlineOf(Chart chart)
    {
        var (width, height) = SizeOf(chart);
        var (bottoms, tops) = (new int[(width - 1) / ColumnWidth + 1], new int[(width - 1) / ColumnWidth + 1]);
        Array.Fill(bottoms, height);
        foreach (var face in chart.Faces)
        {
            var (left, bottom, right, top) = TexelsOf(chart, face);
            for (int column = left / ColumnWidth; column <= (right - 1) / ColumnWidth; column++)
                (bottoms[column], tops[column]) = (Math.Min(bottoms[column], bottom), Math.Max(tops[column], top));
        }
        return (bottoms, tops);
    }

    /// <summary>The texels of the chart's rectangle that a triangle may paint; the right and top are excluded.</summary>
    public (int Left, int Bottom, int Right, int Top) TexelsOf(Chart chart, in Face face)
    {
        var (a, b, c) = (Within(chart, face.A), Within(chart, face.B), Within(chart, face.C));
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var (width, height) = SizeOf(chart);
        return (
            Math.Max((int)low.X - Gutter + 1, 0),
            Math.Max((int)low.Y - Gutter + 1, 0),
            Math.Min((int)high.X + Gutter + 1, width),
            Math.Min((int)high.Y + Gutter + 1, height)
        );
    }
}
