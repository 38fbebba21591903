namespace Game.Enemies;

/// <summary>A part of a zombie's model that shows its kind. It is told just before the whole model is tinted.</summary>
public interface IKindWearer
{
    void Wear(ZombieKind kind);
}
