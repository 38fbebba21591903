namespace Content.Characters;

/// <summary>The zombies' controller, and the pools of clips that can stand in for its own. The first of each pool is its own.</summary>
public static class ZombieMotion
{
    /// <summary>In metres a second: fully walking from the first to the second, and fully running from the third.</summary>
    const float SlowestWalk = 0.3f;
    const float FastestWalk = 2f;
    const float SlowestRun = 2.8f;

    static readonly (string Path, Func<MotionClip> Record)[] Recipes =
    [
        ("Idles/Sway", ZombieWalks.Sway),
        ("Idles/Twitch", ZombieWalks.Twitch),
        ("Walks/Shamble", ZombieWalks.Shamble),
        ("Walks/Limp", ZombieWalks.Limp),
        ("Walks/Lurch", ZombieWalks.Lurch),
        ("Runs/Run", ZombieWalks.Run),
        ("Attacks/Swipe", ZombieActs.Swipe),
        ("Attacks/Bite", ZombieActs.Bite),
        ("Attacks/Hammer", ZombieActs.Hammer),
        ("Deaths/Back", ZombieActs.FallBack),
        ("Deaths/Kneel", ZombieActs.Kneel),
        ("Deaths/Spin", ZombieActs.Spin),
    ];

    public static IReadOnlyList<MotionClip> Idles => Pool("Idles");
    public static IReadOnlyList<MotionClip> Walks => Pool("Walks");
    public static MotionClip Run => Pool("Runs")[0];

    /// <summary>All are made standing, and strike within a quarter of a second.</summary>
    public static IReadOnlyList<MotionClip> Attacks => Pool("Attacks");

    public static IReadOnlyList<MotionClip> Deaths => Pool("Deaths");

    /// <summary>Takes "Speed" in metres a second, to which the feet keep time, and the triggers "Attack" and "Die".</summary>
    public static MotionController Controller => Assets.Generated("Zombie", () => new MotionController(Layer()));

    internal static void Register()
    {
        foreach (var (path, record) in Recipes)
            Assets.Register($"Characters/Zombies/{path}", () => Assets.Generated(path, record));
    }

    static MotionClip[] Pool(string folder) =>
        [
            .. Recipes
                .Where(recipe => recipe.Path.StartsWith(folder))
                .Select(recipe => Assets.Generated(recipe.Path, recipe.Record)),
        ];

    static MotionLayer Layer() =>
        new(
            [
                new(
                    "Move",
                    "Speed",
                    (0f, Idles[0]),
                    (SlowestWalk, Walks[0]),
                    (FastestWalk, Walks[0]),
                    (SlowestRun, Run)
                ),
                new("Attack", Attacks[0]) { Then = "Move", ThenFade = 0.25f },
                new("Die", Deaths[0]) { IsFinal = true },
            ],
            new Transition("Die", "Die", Fade: 0.12f),
            new Transition("Attack", "Attack", Fade: 0.08f)
        );
}
