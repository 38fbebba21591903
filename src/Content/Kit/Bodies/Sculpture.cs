namespace Content.Kit;

/// <summary>
/// Turns a field into few triangles and one set of pictures that hold what the triangles lose: its coats, its creases
/// and its true normals.
/// </summary>
/// <param name="name">That of its finish.</param>
public sealed class Sculpture(string name, Field field, int textureSize)
{
    /// <summary>Part of a sculpture, meshed on its own so that a face can be finer than a back.</summary>
    /// <param name="Cell">The size of the thinnest thing that survives.</param>
    /// <param name="Detail">Its texels to the metre, against those of the other pieces.</param>
    public sealed record Piece(Bounds Bounds, float Cell, int Triangles, float Detail = 1f)
    {
        /// <summary>Changes what is meshed, but not what is painted: to leave out what other pieces show.</summary>
        public Func<Field, Field>? Trim { get; init; }
    }

    public Weathering? Weathering { get; init; }

    /// <summary>Whether any coat gives off light, which takes one more picture.</summary>
    public bool Glows { get; init; }

    /// <summary>How far one part shades another.</summary>
    public float ShadeReach { get; init; } = 0.08f;

    /// <summary>One shape for each piece, all with the same finish.</summary>
    public Shape[] Carve(params Piece[] pieces)
    {
        var charts = new List<Chart>[pieces.Length];
        Parallel.For(0, pieces.Length, i => charts[i] = Unwrap(pieces[i]));
        var atlas = new Atlas(charts.SelectMany(piece => piece), textureSize);
        var surface = new Surface(textureSize) { Glow = Glows ? new Texture(textureSize, textureSize) : null };
        Parallel.ForEach(
            charts.SelectMany(piece => piece),
            chart => new ChartPainter(atlas, chart).Paint(field, Weathering, surface)
        );
        foreach (var picture in (Texture?[])[surface.Colors, surface.Normals, surface.MetalGloss])
            FillGaps(picture!);
        var finish = new Finish(name, surface.ToMaterial);
        return Array.ConvertAll(charts, piece => Mapped(piece, atlas).Of(finish));
    }

    List<Chart> Unwrap(Piece piece)
    {
        const float HiddenDetail = 0.1f;
        var solid = (piece.Trim?.Invoke(field) ?? field).Within(Clay.Block(piece.Bounds.Center, piece.Bounds.Size));
        var (points, triangles) = Mesher.Net(solid, piece.Bounds, piece.Cell);
        var whole = Reducer.Reduce(points, triangles, piece.Triangles);
        var near = field.Near(piece.Bounds.Center, piece.Bounds.HalfSize.Length(), out _);
        // Where it was cut from the rest it is closed by a cap, which lies hidden and must not bend the normals beside it.
        var byHidden = whole.Faces.ToLookup(face =>
            whole.CenterOf(face) is var middle && solid.At(middle) - near.At(middle) > piece.Cell * 0.2f
        );
        var shown = WithNormals(new Shape(whole.Points, [.. byHidden[false]]))
            .Painted(point => Color.White.Shaded(Openness(near, point)));
        return
        [
            .. Chart.Unwrap(shown, piece.Detail),
            .. Chart.Unwrap(new(shown.Points, [.. byHidden[true]]), HiddenDetail),
        ];
    }

    static Shape WithNormals(Shape shape)
    {
        var points = Array.ConvertAll(shape.Points, point => point with { Normal = Vector3.Up * 1e-9f });
        foreach (var face in shape.Faces)
            for (int corner = 0; corner < 3; corner++)
                points[face[corner]].Normal += shape.AreaOf(face);
        return new Shape(points, shape.Faces).WithPoints(point =>
            point with
            {
                Normal = Vector3.Normalize(point.Normal),
            }
        );
    }

    /// <summary>Where something else is close in front of the surface, the field grows more slowly than the way out.</summary>
    float Openness(Field near, Point point)
    {
        return Maths.Lerp(0.45f, 1f, (Clearance(ShadeReach * 0.35f) + Clearance(ShadeReach)) * 0.55f);

        float Clearance(float reach) => near.At(point.Position + point.Normal * reach) / reach;
    }

    static Shape Mapped(List<Chart> charts, Atlas atlas)
    {
        var builder = new ShapeBuilder();
        foreach (var chart in charts)
        foreach (var face in chart.Faces)
            builder.Add(
                face.Renumbered(point =>
                    builder.Share(chart.Shape.Points[point] with { UV = atlas.UVOf(chart, point) })
                ) with
                {
                    IsMapped = true,
                }
            );
        return builder.Build();
    }

    /// <summary>Unpainted texels take the nearest paint in their row, or black would creep in at the seams from afar.</summary>
    static void FillGaps(Texture picture)
    {
        var pixels = picture.Pixels.AsSpan();
        for (int start; (start = pixels.IndexOf(0u)) >= 0; )
        {
            int length = pixels[start..].IndexOfAnyExcept(0u) is var found and >= 0 ? found : pixels.Length - start;
            uint before = pixels[start > 0 ? start - 1 : length];
            uint after = start + length < pixels.Length ? pixels[start + length] : before;
            pixels.Slice(start, length / 2).Fill(before);
            pixels[(start + length / 2)..(start + length)].Fill(after);
            pixels = pixels[(start + length - 1)..];
        }
    }
}
