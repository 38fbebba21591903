namespace Content.Characters;

/// <summary>The zombies' controller, and the pools of clips that can stand in for its own. The first of each pool is its own.</summary>
public static class ZombieMotion
{
    /// <summary>In metres a second: fully walking from the first to the second, and fully running from the third.</summary>
    const float SlowestWalk = 0.3f;
    const float FastestWalk = 2f;
    const float SlowestRun = 2.8f;

    public static IReadOnlyList<MotionClip> Idles { get; } = [ZombieWalks.Sway(), ZombieWalks.Twitch()];
    public static IReadOnlyList<MotionClip> Walks { get; } =
    [ZombieWalks.Shamble(), ZombieWalks.Limp(), ZombieWalks.Lurch()];
    public static MotionClip Run { get; } = ZombieWalks.Run();

    /// <summary>All are made standing, and strike within a quarter of a second.</summary>
    public static IReadOnlyList<MotionClip> Attacks { get; } =
    [ZombieActs.Swipe(), ZombieActs.Bite(), ZombieActs.Hammer()];

    public static IReadOnlyList<MotionClip> Deaths { get; } =
    [ZombieActs.FallBack(), ZombieActs.Kneel(), ZombieActs.Spin()];

    /// <summary>Takes "Speed" in metres a second, to which the feet keep time, and the triggers "Attack" and "Die".</summary>
    public static MotionController Controller { get; } =
        new(
            new MotionLayer(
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
            )
        )
        {
            Name = "Zombie",
        };

    internal static IEnumerable<MotionClip> Clips => [.. Idles, .. Walks, Run, .. Attacks, .. Deaths];
}
