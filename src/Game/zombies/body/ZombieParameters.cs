namespace Game.Enemies;

/// <summary>The parameters that every zombie's motion controller takes.</summary>
public static class ZombieParameters
{
    /// <summary>In metres a second.</summary>
    public const string Speed = "Speed";

    public const string Attack = "Attack";
    public const string Die = "Die";
}
