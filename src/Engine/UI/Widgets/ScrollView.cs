namespace Engine;

/// <summary>Slides a taller child up and down within its rectangle, by dragging, by the wheel or to follow the selection.</summary>
public sealed class ScrollView : Component, ILayout, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    const float Glide = 0.03f;

    /// <summary>Per second: how quickly the speed of a fling follows the pointer's.</summary>
    const float SpeedTracking = 20f;

    /// <summary>A child, anchored and pivoted at the top.</summary>
    public UiRect? Content;

    /// <summary>Stretched down its parent over the share of the content that shows; hidden when all does.</summary>
    public Graphic? Thumb;

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep = 60f;

    float speed;
    float draggedThisFrame;
    UiPointer? dragger;

    /// <summary>How far the content has been moved up, from 0 to <see cref="Range"/>.</summary>
    public float Scroll
    {
        get => Content?.Offset.Y ?? 0f;
        set => Content?.Offset = Content.Offset.WithY(Maths.Clamp(value, 0f, Range));
    }

    public float Range => MathF.Max(0f, (Content?.Height ?? 0f) - this.Rect.Height);

    /// <summary>Scrolls no further than it takes to show a part of the content.</summary>
    public void Reveal(UiRect part)
    {
        var (view, area) = (this.Rect.ScreenArea, part.ScreenArea);
        Scroll += (MathF.Max(0f, view.Y - area.Y) - MathF.Max(0f, area.Max.Y - view.Max.Y)) / Transform.Scale.Y;
        speed = 0f;
    }

    void IPressHandler.OnPointerDown(UiPointer pointer) => speed = 0f;

    void IDragHandler.OnDrag(UiPointer pointer)
    {
        dragger = pointer;
        draggedThisFrame += pointer.Delta.Y / Transform.Scale.Y;
    }

    void IWheelHandler.OnWheel(Vector2 turn) => (Scroll, speed) = (Scroll - turn.Y * WheelStep, 0f);

    void ILayout.Arrange()
    {
        float delta = Clock.UnscaledDelta;
        if (dragger is not { IsDragging: true })
            dragger = null;
        Scroll += draggedThisFrame + (dragger is null ? speed * delta : 0f);
        if (dragger is null)
            speed *= MathF.Pow(Glide, delta);
        else if (delta > 0f)
            speed = Maths.Lerp(speed, draggedThisFrame / delta, SpeedTracking * delta);
        draggedThisFrame = 0f;
        ShowThumb();
    }

    protected override void OnDisabled() => (speed, dragger) = (0f, null);

    void ShowThumb()
    {
        Thumb?.Enabled = Range > 0f;
        if (Thumb is not { Enabled: true, Box: var rect } || Content is null)
            return;
        rect.AnchorMax = rect.AnchorMax.WithY(1f - Scroll / Content.Height);
        rect.AnchorMin = rect.AnchorMin.WithY((Range - Scroll) / Content.Height);
    }
}
