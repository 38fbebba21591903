/*
 * Projects the target through the main camera to find its screen point.
 */
namespace fennick;

/// <summary>Over the attachment, on the weapon itself.</summary>
public sealed class WorldSpaceLayoutStrategy : IAttachmentLayoutStrategy
{
    public bool RequiresTarget => true;

    /// <summary>
    /// Without a target or camera, the group's own position is returned.
    /// </summary>
    public Vector3 CalculatePosition(Transform? target, UiRect rectTransform, int groupIndex) =>
        target.Exists() && Camera.Main is { } camera
            ? camera.WorldToScreen(target.Position)
            : rectTransform.Transform.Position;
}
