/*
 * Runs the command line and returns its exit code; the kinds of failure listed below end as a
 * plain message and code 1, while others go through unhandled.
 */
using Workshop;

try
{
    return Commands.Run(args);
}
catch (Exception failure)
    when (failure is WorkshopException or Platform.PlatformException or DataFolderInUseException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
