using Desktop;
using Platform;

if (Options.Parse(args) is not { Help: false } options)
{
    Console.WriteLine(Options.Usage);
    return args.Contains("--help") ? 0 : 2;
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
