namespace Game.Tests;

/// <summary>Gives each test a data folder of its own, for copies of the game that it starts, and clears it away after.</summary>
public abstract class DataFolderTest : IDisposable
{
    protected string Data { get; } = Directory.CreateTempSubdirectory().FullName;

    public virtual void Dispose()
    {
        Directory.Delete(Data, recursive: true);
        GC.SuppressFinalize(this);
    }
}
