namespace fennick;

/// <summary>The order in which the player's components wake and run, each reading what the one before has just written.</summary>
static class PlayerOrder
{
    public const int Dependencies = -70;
    public const int Input = -60;
    public const int Movement = -50;
    public const int MovementStates = -40;
    public const int WeaponStates = -30;
    public const int WeaponAnimator = -20;
    public const int Weapons = -10;
}
