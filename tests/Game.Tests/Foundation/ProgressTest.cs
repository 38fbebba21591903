using Game.Save;
using Workshop;

namespace Game.Tests;

/// <summary>The game on a data folder that the test may read, damage or make unwritable.</summary>
public abstract class ProgressTest : GameTest
{
    protected static SaveData Data => SaveSystem.Data;
    protected static string SavePath => DataFolder.PathOf(SaveSystem.FileName)!;
    protected static SaveData OnDisk => Json.Read<SaveData>(File.ReadAllText(SavePath));

    /// <summary>A folder in the place of the draft stops every save, whoever runs the tests.</summary>
    protected static void RefuseWrites() => Directory.CreateDirectory(SavePath + ".tmp");

    protected static void AllowWrites() => Directory.Delete(SavePath + ".tmp");

    protected void StartOver(string saveText)
    {
        File.WriteAllText(SavePath, saveText);
        Driver.Restart();
    }

    protected void RestartAt(string date) =>
        Desktop.Boot.Start(GameDriver.HostFor(Driver.Options with { Date = DateTime.Parse(date) }));

    protected void ExpectErrors(string beginning)
    {
        var errors = Driver.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.StartsWith(beginning, error));
    }
}
