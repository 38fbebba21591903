namespace fennick;

/// <summary>Where an attachment group stands on the screen.</summary>
public interface IAttachmentLayoutStrategy
{
    /// <summary>If so it gives screen pixels; otherwise an offset from the group's anchor.</summary>
    bool RequiresTarget { get; }

    Vector3 CalculatePosition(Transform? target, UiRect rectTransform, int groupIndex);
}
