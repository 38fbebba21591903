namespace Game.Enemies;

/// <summary>Asks the roster to give this zombie a kind. Only so many hints of a level are honoured.</summary>
public sealed class VariantHint : Component
{
    public ZombieKind kind;
}
