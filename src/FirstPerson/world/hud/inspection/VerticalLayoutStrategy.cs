/*
 * Places each group at its index times the spacing from a start offset.
 */
namespace fennick;

/// <summary>In a column.</summary>
public sealed class VerticalLayoutStrategy(float spacing, Vector2? startPosition, bool spacingDown)
    : IAttachmentLayoutStrategy
{
    public bool RequiresTarget => false;

    /// <summary>
    /// With spacing 40, spacingDown and no start position, group 2 stands 80 below.
    /// </summary>
    public Vector3 CalculatePosition(Transform? target, UiRect rectTransform, int groupIndex) =>
        (startPosition.GetValueOrDefault() + (spacingDown ? Vector2.Down : Vector2.Up) * (spacing * groupIndex)).WithZ(
            0f
        );
}
