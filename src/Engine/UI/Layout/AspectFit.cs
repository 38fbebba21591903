namespace Engine;

/// <summary>Keeps its rectangle's width in proportion to its height.</summary>
public sealed class AspectFit : Component, ILayout
{
    /// <summary>Width over height.</summary>
    public float Ratio = 1f;

    public void Arrange()
    {
        var rect = this.Rect;
        float spanOfAnchors = rect.Width - rect.Size.X;
        rect.Size = rect.Size.WithX(rect.Height * Ratio - spanOfAnchors);
    }
}
