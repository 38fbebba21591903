namespace Content.Kit;

public sealed partial class Shape
{
    /// <summary>The finished mesh, with one part for each finish. Give bind poses to make it a skin.</summary>
    public Model ToModel(Matrix4x4[]? bindPoses = null)
    {
        var used = new List<Point>();
        var numbers = new int?[points.Length * 4];
        var parts = faces.GroupBy(face => face.Finish ?? Finishes.Plain).ToArray();
        int[][] triangles = [.. parts.Select(part => Triangles(part.Key, part))];
        var mesh = new Mesh
        {
            Positions = [.. used.Select(point => point.Position)],
            Normals = [.. used.Select(point => point.Normal)],
            UVs = [.. used.Select(point => point.UV)],
            Colors = [.. used.Select(point => point.Color.Pack())],
            Parts = triangles,
            Skin = bindPoses is null ? null : new Skin(bindPoses, [.. used.Select(point => point.Influence)]),
        };
        return new Model(mesh, [.. parts.Select(part => part.Key)]);

        int[] Triangles(Finish finish, IEnumerable<Face> part)
        {
            var corners = new List<int>();
            foreach (var face in part)
            {
                int side = face.IsMapped ? OwnMapping : SideOf(AreaOf(face));
                for (int corner = 0; corner < 3; corner++)
                    corners.Add(numbers[face[corner] * 4 + side] ??= Use(points[face[corner]], side, finish));
            }
            return [.. corners];
        }

        int Use(Point point, int side, Finish finish)
        {
            used.Add(side == OwnMapping ? point : point with { UV = Project(point.Position, side) / finish.TileSize });
            return used.Count - 1;
        }
    }

    const int OwnMapping = 3;

    /// <summary>The axis that a normal is nearest to. Ties go the same way on both halves of a bevel.</summary>
    static int SideOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal) * new Vector3(1.02f, 1f, 1.01f);
        return size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
    }

    /// <summary>On walls v runs up; on sides and tops u runs along z, which is the way that wood grain then lies.</summary>
    static Vector2 Project(Vector3 position, int side) =>
        side switch
        {
            0 => new(position.Z, position.Y),
            1 => new(position.Z, position.X),
            _ => position.XY,
        };
}
