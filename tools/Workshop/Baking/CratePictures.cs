/*
 * Photographs each crate at double size before black and before grey, works out from the
 * difference how much background shows through, and shrinks the result to a picture with alpha.
 */
using Content.Interface;

namespace Workshop;

/// <summary>The supply crates, cut out of their background.</summary>
static class CratePictures
{
    const int Size = 448;

    /// <summary>The daily reward's free crate is an elite one, shown small.</summary>
    public static IEnumerable<BakedPicture> All =>
        SupplyCrate
            .All.Select(crate => new BakedPicture($"UI/Crate_{crate.Tier}.png", driver => Render(driver, crate, Size)))
            .Append(new("UI/Crate.png", driver => Render(driver, SupplyCrate.All[1], Size / 3)));

    /// <summary>Whatever looks the same before two backgrounds belongs to the crate.</summary>
    static Texture Render(GameDriver driver, SupplyCrate crate, int size)
    {
        var studio = new Studio(driver, 2 * size, 2 * size);
        var frame = Studio.Extent(crate.Model.Show("Crate"));
        Texture Before(Color background)
        {
            Scene.Find<Camera>()!.Background = background;
            return studio.Photograph(frame, yaw: 28f, pitch: 20f);
        }

        var (onBlack, onGrey) = (Before(Color.Black), Before(Color.Grey));
        // The corner pixel is taken to be bare background, so it gives the full difference that
        // grey makes.
        float backdrop = onGrey[0, 0].B;
        Vector4 Covered(int x, int y)
        {
            // 0 where the crate hides the background, 1 where there is none of it. A share of 0.4
            // lies midway between the limits below and counts as half covered.
            float showingThrough = (onGrey[x, y].B - onBlack[x, y].B) / backdrop;
            return onBlack[x, y].ToVector() * Maths.InverseLerp(0.6f, 0.2f, showingThrough);
        }

        return Texture.Paint(
            size,
            size,
            (u, v) =>
            {
                var (x, y) = (2 * (int)(u * size), 2 * (int)(v * size));
                var sum = Covered(x, y) + Covered(x + 1, y) + Covered(x, y + 1) + Covered(x + 1, y + 1);
                // Dividing by the summed weight keeps uncovered pixels from darkening the edge;
                // they lower only the alpha.
                return sum.W > 0f ? Color.FromVector(sum / sum.W).WithAlpha(sum.W / 4f) : Color.Clear;
            }
        );
    }
}
