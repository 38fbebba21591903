using Workshop;

namespace Game.Tests;

/// <summary>
/// Starts the whole game afresh in this process for each test, and fails the test on any logged error that it did not
/// take. Such tests share the engine, so they run one at a time; those that use <see cref="ChildProcess"/> run beside them.
/// </summary>
[Collection(nameof(GameTest))]
public abstract class GameTest(RunOptions options) : IDisposable
{
    protected GameTest(string firstScene = ProvingGround.Empty)
        : this(new RunOptions { FirstScene = firstScene }) { }

    protected GameDriver Driver { get; } = new(options);

    public virtual void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
        var errors = Driver.TakeErrors();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    protected void Hold(params string[] paths) => Array.ForEach(paths, Driver.Hold);

    protected void HoldFor(float seconds, params string[] paths)
    {
        Hold(paths);
        Driver.Wait(seconds);
        Array.ForEach(paths, Driver.Release);
        Driver.Frames();
    }

    /// <summary>Plays script lines, and gives what they printed.</summary>
    protected string Play(string script)
    {
        var output = new StringWriter { NewLine = "\n" };
        new Script(Driver, output).Run(script);
        return output.ToString().TrimEnd();
    }
}
