namespace Game.Mobile;

/// <summary>Remembers where a control was put, so that it can be mirrored for the left hand and resized.</summary>
public sealed class MobileControlLayoutItem : Component
{
    // Beyond these the buttons would be too small for a thumb, or run into one another.
    const float MinimumSafeScale = 0.75f;
    const float MaximumSafeScale = 1.15f;

    UiRect _rect = null!;
    Vector2 _anchorMin;
    Vector2 _anchorMax;
    Vector2 _anchoredPosition;
    bool _captured;

    public void CaptureBaseline()
    {
        _rect = this.Rect;
        (_anchorMin, _anchorMax, _anchoredPosition) = (_rect.AnchorMin, _rect.AnchorMax, _rect.Offset);
        _captured = true;
    }

    public void Apply(bool leftHanded, float scale)
    {
        if (!_captured)
            CaptureBaseline();
        _rect.AnchorMin = leftHanded ? _anchorMin with { X = 1f - _anchorMax.X } : _anchorMin;
        _rect.AnchorMax = leftHanded ? _anchorMax with { X = 1f - _anchorMin.X } : _anchorMax;
        _rect.Offset = leftHanded ? _anchoredPosition with { X = -_anchoredPosition.X } : _anchoredPosition;
        Transform.LocalScale = new(Math.Clamp(scale, MinimumSafeScale, MaximumSafeScale));
    }
}
