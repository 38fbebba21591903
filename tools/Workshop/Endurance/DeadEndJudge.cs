namespace Workshop;

/// <summary>Judges a dead end by how long the game has shown no way on while the monkey pressed at random.</summary>
public sealed class DeadEndJudge(float limitSeconds)
{
    /// <summary>Moved on by the time that is excused, so that it measures time stuck rather than the clock.</summary>
    float lastWayOn;

    public void Start(float now) => lastWayOn = now;

    /// <summary>Time that the monkey itself spent on something else, such as letting the bot play, is not time stuck.</summary>
    public void Excuse(float seconds) => lastWayOn += seconds;

    /// <summary>Takes one look, and says whether the game has shown no way on for longer than the limit.</summary>
    public bool IsDeadEnd(float now, bool wayOn)
    {
        if (wayOn)
            lastWayOn = now;
        return now - lastWayOn > limitSeconds;
    }
}
