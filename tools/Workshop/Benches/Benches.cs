namespace Workshop;

/// <summary>Times the game against its budgets, printing one "name value" line for each figure.</summary>
static class Benches
{
    const float Invulnerable = 1e6f;

    sealed record Bench(string Name, Action<string[]> Run, bool NeedsArguments = false);

    static readonly Bench[] All =
    [
        new("start", Starting.Run),
        new("horde", Horde.Run),
        new("draw", Drawing.Run),
        new("balance", Balance.Run, NeedsArguments: true),
        new("yard", Yard.Run, NeedsArguments: true),
    ];

    /// <summary>Without a name, every bench that needs no arguments.</summary>
    public static int Run(string[] arguments)
    {
        var chosen = Array.FindAll(All, bench => arguments is [] ? !bench.NeedsArguments : bench.Name == arguments[0]);
        if (chosen is [])
            throw new WorkshopException(
                $"Name one of the benches: {string.Join(", ", All.Select(bench => bench.Name))}."
            );
        foreach (var bench in chosen)
            bench.Run([.. arguments.Skip(1)]);
        return 0;
    }

    /// <summary>A bench must not end early on a result panel.</summary>
    public static void KeepPlayerAlive()
    {
        if (Scene.Find<fennick.PlayerStats>() is { } player)
            player.Heal(player.maxHealth = Invulnerable);
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
