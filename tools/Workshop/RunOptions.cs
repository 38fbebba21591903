namespace Workshop;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record RunOptions
{
    public const string Usage =
        "[--data DIR] [--seed N] [--size 1280x720] [--date 2026-10-31T12:00] [--phone] [--window] [-- GAME SWITCHES]";

    /// <summary>Null for a fresh folder that goes when the run ends.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public DateTime Date { get; init; } = new(2026, 10, 31, 12, 0, 0);

    /// <summary>As in the window: work goes on in the background, and takes as many frames as it takes.</summary>
    public bool LoadsInRealTime { get; init; }

    public bool Phone { get; init; }

    /// <summary>After the script, start the scene that it ended in again, in a real window, to be played by hand.</summary>
    public bool Window { get; init; }

    public IReadOnlyList<string> GameArguments { get; init; } = [];

    /// <summary>Null for the game's own.</summary>
    public string? FirstScene { get; init; }

    public static RunOptions Parse(string[] arguments) =>
        arguments switch
        {
            [] => new(),
            ["--", .. var rest] => new() { GameArguments = rest },
            ["--data", var folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
            ["--seed", var seed, .. var rest] when int.TryParse(seed, out int n) => Parse(rest) with { Seed = n },
            ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
            ["--date", var date, .. var rest] when DateTime.TryParse(date, out var d) => Parse(rest) with { Date = d },
            ["--phone", .. var rest] => Parse(rest) with { Phone = true },
            ["--window", .. var rest] => Parse(rest) with { Window = true },
            _ => throw new WorkshopException($"\"{string.Join(' ', arguments.Take(2))}\" is none of {Usage}."),
        };

    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && ushort.TryParse(w, out ushort width)
        && ushort.TryParse(h, out ushort height)
        && width > 0
        && height > 0
            ? (width, height)
            : throw new WorkshopException($"\"{text}\" is not a size such as 1280x720.");
}
