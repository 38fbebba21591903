namespace Workshop;

/// <summary>Times the game against its budgets, printing one "name value" line for each figure.</summary>
static class Benches
{
    sealed record Bench(string Name, Action<string[]> Run, bool NeedsArguments = false);

    static readonly Bench[] All = [new("yard", Yard.Run, NeedsArguments: true)];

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

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
