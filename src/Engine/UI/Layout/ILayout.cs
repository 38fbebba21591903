namespace Engine;

/// <summary>A component that sizes its own rectangle or places its children's, every frame before they are drawn.</summary>
public interface ILayout
{
    void Arrange();
}
