using Desktop;
using Platform;

if (Options.Parse(args) is not { Help: false } options)
{
    Console.WriteLine(Options.Usage);
    return args.Contains("--help") ? 0 : 2;
}

try
{
    WindowedGame.Run(
        new Host
        {
            DataFolder = options.DataFolder ?? SystemFacts.DataFolderFor(WindowedGame.Title),
            IsPhone = options.Phone,
            Arguments = options.GameArguments,
            Language = SystemFacts.Language,
            Seed = Environment.TickCount,
        },
        endsTheProcess: true
    );
    return 0;
}
catch (Exception cannot) when (cannot is PlatformException or DataFolderInUseException)
{
    Console.Error.WriteLine(cannot.Message);
    return 1;
}
