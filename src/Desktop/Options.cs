/*
 * Turns the argument array into one Options object, which only Parse can fill in, as the setters
 * are private. Parse reads the words once from left to right; a missing folder is noted in Mistake
 * and the reading goes on. Program looks at Help before Mistake, so a line with both prints the
 * usage and returns 0.
 */
namespace Desktop;

/// <summary>The executable's command line.</summary>
sealed class Options
{
    public const string Usage = """
        Veskarra, a zombie survival shooter.

        usage: Veskarra [--data DIR] [--phone] [-lang CODE] [--help] [the game's own switches]

          --data DIR    keep the save, the preferences and the log in DIR
          --phone       play as on a phone: touch controls, with the mouse as one finger
          -lang CODE    play in en, es, zh, ar or hi, rather than in the system's language
          --help        show this text
        """;

    public string? DataFolder { get; private set; }
    public bool Phone { get; private set; }
    public bool Help { get; private set; }

    /// <summary>What is wrong with the command line, as a sentence for the player; null where nothing is.</summary>
    public string? Mistake { get; private set; }

    public List<string> GameArguments { get; } = [];

    public static string NoFolderAfter(string option) => $"The option {option} needs a folder after it.";

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        for (int i = 0; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--data":
                    // Steps onto the folder's word, so that the loop does not read it again as an
                    // option. The length is tested first, as it guards the index: with --data as
                    // the last word, i equals the length.
                    if (++i == arguments.Length || arguments[i] == "")
                        options.Mistake ??= NoFolderAfter("--data");
                    else
                        options.DataFolder = Path.GetFullPath(arguments[i]);
                    break;
                case "--phone":
                    options.Phone = true;
                    break;
                case "--help":
                    options.Help = true;
                    break;
                default:
                    // Both words of -lang CODE land here, one after the other, and keep their
                    // order.
                    options.GameArguments.Add(arguments[i]);
                    break;
            }
        }
        return options;
    }
}
