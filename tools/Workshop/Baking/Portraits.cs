/*
 * Photographs each operator with the animation stopped, at twice the final size, then averages
 * blocks of four pixels while shading towards the rim and cutting a circle.
 */
using Content.Characters;

namespace Workshop;

/// <summary>The operators' heads and shoulders, cut round so that the menu's frame shows as a ring about them.</summary>
static class Portraits
{
    const int Size = 256;

    static readonly Bounds Frame = Bounds.Around(new(0.02f, 1.655f, 0f), new(0.3f, 0.5f, 0.1f));

    public static IEnumerable<BakedPicture> All =>
        OperatorModels.All.Select(hero => new BakedPicture($"{hero.PortraitPath}.png", driver => Render(driver, hero)));

    static Texture Render(GameDriver driver, Operator hero)
    {
        var studio = new Studio(driver, 2 * Size, 2 * Size);
        Studio.Model(Assets.Require<SceneObject>(hero.ModelPath)).Get<Animator>()!.Speed = 0f;
        var large = studio.Photograph(Frame, yaw: 22f, pitch: 0f);
        return Texture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var (x, y) = (2 * (int)(u * Size), 2 * (int)(v * Size));
                var color = (large[x, y] + large[x + 1, y] + large[x, y + 1] + large[x + 1, y + 1]) * 0.25f;
                // Brightness falls from 1.1 within 0.2 of this point, slightly off the circle's
                // centre, to 0.5 at a distance of 0.7.
                float fromMiddle = Vector2.Distance(new(u, v), new(0.5f, 0.55f));
                // Distance to the circle's edge in final pixels: 128 at the centre, 0 on the edge.
                // Clamping it to alpha leaves a soft rim one pixel wide.
                float pixelsInside = Size * (0.5f - Vector2.Distance(new(u, v), new(0.5f)));
                return color
                    .Shaded(Maths.SmoothLerp(1.1f, 0.5f, (fromMiddle - 0.2f) / 0.5f))
                    .WithAlpha(Maths.Clamp01(pixelsInside));
            }
        );
    }
}
