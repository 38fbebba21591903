/*
 * Finds the command named by the first argument, hands it the remaining ones and returns its
 * result. One table serves both the lookup and the usage text, so a new entry appears in both.
 */
namespace Workshop;

/// <summary>The workshop's command line.</summary>
static class Commands
{
    sealed record Command(string Name, string Usage, Func<string[], int> Run);

    static readonly Command[] All =
    [
        new("play", $"SCRIPT|- {RunOptions.Usage}", PlayCommand.Run),
        new("gallery", "DIR [FILTER]", GalleryCommand.Run),
        new("bake", "[FILTER]", BakeCommand.Run),
        new(
            "endure",
            "monkey [SEEDS [MINUTES [FIRST SEED]]] | missions [SEED] | scenes | campaign [SEED]",
            EndureCommand.Run
        ),
        new("check", "[SCENE]", CheckCommand.Run),
        new("bench", "[NAME [ARGUMENTS]]", Benches.Run),
    ];

    public static int Run(string[] arguments)
    {
        // Without arguments the name sought is null, which matches no command, so the usage is
        // printed.
        if (Array.Find(All, command => command.Name == arguments.FirstOrDefault()) is { } chosen)
            return chosen.Run(arguments[1..]);
        Console.WriteLine("usage (docs/workshop.md says more):");
        foreach (var command in All)
            Console.WriteLine($"  ./workshop.sh {command.Name} {command.Usage}");
        // Asking for help counts as success; an unknown name gives 2.
        return arguments is [] or ["--help"] ? 0 : 2;
    }
}
