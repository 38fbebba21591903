using Desktop;
using Platform;

ParentConsole.Attach();
var options = Options.Parse(args);
if (options.Help)
{
    // Help asked for where it cannot be written, as into a full disk, is simply not given.
    Terminal.TryWriteLine(Console.Out, Options.Usage);
    return 0;
}
if (options.Mistake is { } mistake)
{
    // From a shortcut, a mistake in its command line would otherwise seem to do nothing at all.
    Refusal.Tell(
        mistake,
        new Host { Arguments = options.GameArguments, Language = SystemFacts.Language },
        Options.Usage
    );
    return 2;
}

var host = new Host
{
    DataFolder = options.DataFolder ?? SystemFacts.DataFolderFor(WindowedGame.Title),
    IsPhone = options.Phone,
    Arguments = options.GameArguments,
    Language = SystemFacts.Language,
    Seed = Environment.TickCount,
};
try
{
    WindowedGame.Run(host, endsTheProcess: true);
    return 0;
}
catch (Exception cannot) when (cannot is PlatformException or DataFolderInUseException)
{
    Refusal.Tell(cannot.Message, host);
    return 1;
}
