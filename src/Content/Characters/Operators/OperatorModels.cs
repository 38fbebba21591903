/*
 * Lists the squad and turns an operator into a figure ready to show. FigureOf runs the operator's
 * Sculpt with its suit colour, wraps the result in a Sculpture and carves it to the budget, all
 * through Assets.Generated under the model path. Warm starts that work ahead of time, and Register
 * ties the same path to a template that shows the figure with the Showcase controller. Ids must
 * stay distinct, as the paths are made from them.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>The playable figures. Each is costly, and is made only when it is first shown.</summary>
public static class OperatorModels
{
    const int TextureSize = 1024;

    static readonly Figure.Budget Budget = new(
        Body: 7600,
        Head: 3000,
        Hand: 500,
        Far: 0,
        Cell: 0.008f,
        HeadDetail: 1.8f
    );

    // csharpier-ignore
    public static IReadOnlyList<Operator> All { get; } =
    [
        new("Hero_01", "VANGUARD",   new(0.78f, 0.80f, 0.82f), OperatorLooks.Vanguard),
        new("Hero_02", "WRAITH",     new(0.29f, 0.35f, 0.42f), OperatorLooks.Wraith),
        new("Hero_03", "RANGER",     new(0.50f, 0.54f, 0.44f), OperatorLooks.Ranger),
        new("Hero_04", "BULWARK",    new(0.25f, 0.29f, 0.38f), OperatorLooks.Bulwark),
        new("Hero_05", "JUGGERNAUT", new(0.74f, 0.69f, 0.68f), OperatorLooks.Juggernaut),
        new("Hero_06", "NIGHTJAR",   new(0.20f, 0.24f, 0.32f), OperatorLooks.Nightjar),
        new("Hero_07", "CINDER",     new(0.55f, 0.18f, 0.14f), OperatorLooks.Cinder),
        new("Hero_08", "WARLORD",    new(0.20f, 0.22f, 0.23f), OperatorLooks.Warlord),
    ];

    /// <summary>Makes one on workers, for a loading scene to wait on. An unknown id gives the first.</summary>
    public static Task Warm(string? id) =>
        Task.Run(() => FigureOf(All.FirstOrDefault(hero => hero.Id == id) ?? All[0]));

    /// <summary>
    /// The sculpting sits inside the callback, so calling this does not by itself build a field.
    /// </summary>
    public static Figure FigureOf(Operator hero) =>
        Assets.Generated(
            hero.ModelPath,
            () =>
            {
                var sculpture = new Sculpture(hero.Id, hero.Sculpt(hero.Suit), TextureSize)
                {
                    Weathering = Dusty,
                    Glows = true,
                };
                return Figure.Carve(sculpture, Budget, Skeleton.InfluenceAt);
            }
        );

    internal static void Register()
    {
        // The loop variable is new on each pass, so every callback keeps its own hero.
        foreach (var hero in All)
            Assets.Register(hero.ModelPath, () => FigureOf(hero).Show(hero.Id, Showcase.Controller));
    }

    /// <summary>
    /// Dirt gathers towards the feet: the noise gains 0.3 at the sole, 0.15 at 0.3 m and nothing at
    /// 0.6 m. The factor 0.5 keeps the stain from hiding the coat.
    /// </summary>
    static Texel Dusty(Texel texel, Vector3 at) =>
        texel.Stained(
            Color.FromHex(0x4E463A),
            0.5f * Tiling.Mask(Grain.Fractal(at * 14f, 2) + Maths.InverseLerp(0.6f, 0f, at.Y) * 0.3f, 0.55f, 1f)
        );
}
