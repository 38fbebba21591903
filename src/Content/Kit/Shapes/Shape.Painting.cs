namespace Content.Kit;

public sealed partial class Shape
{
    static readonly Color Mud = Color.FromHex(0x5A4E40);

    /// <summary>Gives a finish to whatever has none yet, so that a whole assembly can be given its main one last.</summary>
    public Shape Of(Finish finish) => WithFaces(face => face with { Finish = face.Finish ?? finish });

    /// <summary>A finish, tinted with 0xRRGGBB.</summary>
    public Shape Of(Finish finish, uint tint) => Of(finish, Color.FromHex(tint));

    /// <summary>Finishes and tints whatever has no finish yet.</summary>
    public Shape Of(Finish finish, Color tint)
    {
        var tinted = (Point[])points.Clone();
        foreach (var face in faces)
            for (int corner = 0; corner < 3 && face.Finish is null; corner++)
                tinted[face[corner]].Color = points[face[corner]].Color * tint;
        return new Shape(tinted, faces).Of(finish);
    }

    /// <summary>Multiplies its colours by 0xRRGGBB.</summary>
    public Shape Painted(uint tint) => Painted(Color.FromHex(tint));

    public Shape Painted(Color tint) => Painted(point => point.Color * tint);

    public Shape Painted(Func<Point, Color> colorOf) => WithPoints(point => point with { Color = colorOf(point) });

    /// <summary>Lays a picture on it by hand, in place of the finish's tiling.</summary>
    public Shape Mapped(Func<Point, Vector2> uvOf) =>
        WithPoints(point => point with { UV = uvOf(point) }).WithFaces(face => face with { IsMapped = true });

    /// <summary>Darker in patches about <paramref name="size"/> across.</summary>
    public Shape Mottled(float amount = 0.25f, float size = 1f) =>
        Painted(point => point.Color.Shaded(1f - amount * Grain.Fractal(point.Position / size, 2)));

    /// <summary>Bevels rubbed, unevenly, toward what lies under the paint.</summary>
    public Shape Worn(uint bare = 0xC8C8C8, float amount = 0.4f)
    {
        float patch = Bounds.Size.Length() / 12f;
        return Painted(point =>
            point.OnEdge
                ? Color.Blend(point.Color, Color.FromHex(bare), amount * 2f * Grain.At(point.Position / patch))
                : point.Color
        );
    }

    /// <summary>Splashed with dirt from the ground, at height 0, up to about <paramref name="height"/>.</summary>
    public Shape Grimed(float height = 0.6f, float amount = 0.7f) =>
        Painted(point =>
        {
            float reach = height * (0.5f + Grain.At(point.Position * 1.5f / height));
            return Color.Blend(point.Color, point.Color * Mud, amount * Maths.InverseLerp(reach, 0f, point.Position.Y));
        });

    /// <summary>Darkens the points that the shape itself hides from the sky, looking as far as <paramref name="reach"/>.</summary>
    public Shape Occluded(float reach, float strength = 0.6f, bool onGround = false)
    {
        var occlusion = new Occlusion(this, reach, onGround);
        return Painted(point => point.Color.Shaded(1f - strength * occlusion.At(point.Position, point.Normal)));
    }

    /// <summary>Follows one bone of a skin, stiffly.</summary>
    public Shape On(int bone) => WithPoints(point => point with { Influence = Skin.Influence.Rigid(bone) });
}
