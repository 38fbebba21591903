namespace fennick;

/// <summary>Experience and the levels it buys, for as long as the scene lasts.</summary>
public sealed class ExperienceManager : Component
{
    public bool useExperience;

    /// <summary>From 0; it is shown from 1.</summary>
    public int playerLevel;

    /// <summary>For each level, the total at which it is left for the next.</summary>
    public int[] experienceRequirements = [];

    public static ExperienceManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public float TotalExperience { get; private set; }

    public void AddExperience(float amount)
    {
        TotalExperience += amount;
        while (
            playerLevel < experienceRequirements.Length - 1 && TotalExperience >= experienceRequirements[playerLevel]
        )
            playerLevel++;
    }

    public void RemoveExperience(float amount)
    {
        TotalExperience = MathF.Max(TotalExperience - amount, 0f);
        while (playerLevel >= 1 && TotalExperience < experienceRequirements[playerLevel - 1])
            playerLevel--;
    }

    /// <summary>The level stays.</summary>
    public void ResetExperience() => TotalExperience = 0f;

    public int GetPlayerLevel() => playerLevel + 1;

    /// <summary>What was gained within the current level.</summary>
    public float GetCurrentExperience() =>
        TotalExperience - (playerLevel > 0 ? experienceRequirements[playerLevel - 1] : 0);

    protected override void OnEnabled() => Instance ??= this;
}
