namespace Workshop;

/// <summary>The keys and buttons that the bot is holding down.</summary>
sealed class Fingers(GameDriver driver)
{
    readonly HashSet<string> held = [];

    public void Set(string path, bool down)
    {
        if (down && held.Add(path))
            driver.Hold(path);
        else if (!down && held.Remove(path))
            driver.Release(path);
    }

    /// <summary>Presses it over and over, about as fast as a finger can.</summary>
    public void Drum(string path, bool wanted) => Set(path, wanted && Clock.UnscaledTime % 0.16f < 0.08f);

    public void LiftAll()
    {
        foreach (string path in held)
            driver.Release(path);
        held.Clear();
    }
}
