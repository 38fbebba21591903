/*
 * Strews weeds, stains, papers and debris over a site by chance. All of it ends in Drop, which
 * gives up on a spot that an obstacle covers, so paving and obstacles have to be in place first.
 * The draws come from the site's one Rng, so adding or moving a draw changes whatever is placed
 * after it.
 */
namespace Content.Places;

public sealed partial class Site
{
    /// <summary>Strews pieces over open ground, each turned and sized by chance.</summary>
    public void Scatter(IReadOnlyList<Piece> pieces, int count, Rect? within = null)
    {
        var area = within ?? Area;
        for (int i = 0; i < count; i++)
            Drop(pieces, new(area.X + area.Width * Rng.Value(), area.Y + area.Height * Rng.Value()));
    }

    /// <summary>Weeds on whatever is not paved.</summary>
    public void Overgrow(int count)
    {
        // Reaches 8 beyond the area on each side, so that weeds do not stop at the unseen walls.
        var area = Area.Grown(new(8f));
        for (int i = 0; i < count; i++)
        {
            var middle = new Spot(area.X + area.Width * Rng.Value(), area.Y + area.Height * Rng.Value());
            // Standing gives exactly 0 only where no floor was laid, so a clump beside a road
            // loses just the tufts that land on it.
            for (int tuft = Rng.Range(2, 6); tuft > 0; tuft--)
                if (middle.Offset(Rng.Signed() * 1.2f, Rng.Signed() * 1.2f) is var spot && Standing(spot).Y == 0f)
                    Drop(Plants.Weeds, spot);
        }
    }

    /// <summary>What forty-seven days do to a place. Call it last: it works round whatever stands there.</summary>
    public void Neglect(float amount = 1f)
    {
        // Counted in plots of 100 square metres: 40 by 50 at amount 1 makes 20, hence 32 stains,
        // 80 papers and 40 pieces of debris are tried.
        float plots = amount * Area.Width * Area.Height / 100f;
        Scatter(Litter.Stains, (int)(plots * 1.6f));
        Scatter(Litter.Papers, (int)(plots * 4f));
        Scatter(Litter.Debris, (int)(plots * 2f));
        // FindAll returns a list of its own, so Put may add to Obstacles while this loop runs.
        foreach (var obstacle in Obstacles.FindAll(StandsOnGround))
            Fringe(obstacle, amount);
    }

    /// <summary>
    /// Keeps upright things, tilted by less than about 11 degrees, whose foot is near the ground.
    /// Slabs of paving reach down to almost -1 and fall out, as do Enclose's walls, which are 30
    /// high.
    /// </summary>
    public static bool StandsOnGround(Obstacle obstacle) =>
        obstacle.Bounds is { Min.Y: > -0.4f and < 0.45f, Size.Y: > 0.4f and < 25f }
        && (obstacle.Rotation * Vector3.Up).Y > 0.98f;

    /// <summary>Weeds and rubbish gather at the foot of things.</summary>
    void Fringe(Obstacle obstacle, float amount)
    {
        const float TuftsToAMetre = 0.45f;
        var half = obstacle.Size / 2f + new Vector3(0.15f);
        // The random part rounds by chance: a wall 3 by 0.34 has 7.88 of edge with its margin, so
        // 3.5 tufts, which comes to 3 or 4.
        for (float left = (half.X + half.Z) * 4f * TuftsToAMetre * amount - Rng.Value(); left > 0f; left--)
        {
            // One coordinate is fixed at a side and the other slides along it. Sides are chosen by
            // their length, so tufts are spread evenly round the foot.
            var (along, side) = (Rng.Signed(), Maths.Sign(Rng.Signed()));
            var edge = Rng.Chance(half.X / (half.X + half.Z)) ? new Vector3(along, 0f, side) : new(side, 0f, along);
            var point = obstacle.Center + obstacle.Rotation * (edge * half);
            if (Area.Grown(new(3f)).Contains(point.XZ))
                Drop(
                    Rng.Chance(0.7f) ? Plants.Weeds
                        : Rng.Chance(0.6f) ? Litter.Papers
                        : Litter.Debris,
                    new(point.X, point.Z)
                );
        }
    }

    void Drop(IReadOnlyList<Piece> pieces, Spot spot)
    {
        // Everything is drawn before the test, so a refused spot uses up as many draws as an
        // accepted one.
        var (piece, yaw, size) = (Rng.Pick(pieces), Rng.Range(0f, 360f), Rng.Range(0.7f, 1.25f));
        if (IsClear(spot, 0.05f))
            Put(piece, Standing(spot), Quaternion.FromAngles(0f, yaw, 0f), new(size));
    }
}
