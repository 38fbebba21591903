namespace Game.Mobile;

/// <summary>
/// The floating move stick: its plate jumps under the thumb. Pushing well past the top sprints, and letting go there
/// keeps the player sprinting until the next touch.
/// </summary>
public sealed class MobileVirtualStick : OnScreenControl, IPressHandler, IDragHandler
{
    // As shares of the knob's range.
    const float SprintZoneExtra = 0.42f;
    const float SprintZoneHalfWidth = 0.8f;

    const float IdleAlpha = 0.55f;
    const float GlideRate = 14f;
    const float PlateFadePerSecond = 4f;
    const float ChipFadePerSecond = 6f;

    readonly TouchHold touch = new();
    UiRect knob = null!;
    UiRect stickBase = null!;
    UiGroup stickGroup = null!;
    MobileSprintSignal sprint = null!;
    Picture sprintChip = null!;

    /// <summary>How far the knob travels, in the plate's unscaled units.</summary>
    float movementRange = 85f;

    Vector2 _homePosition;
    bool _inSprintZone;

    public static bool SprintLocked { get; private set; }

    /// <summary>The safe area, in whose units the plate is placed.</summary>
    UiRect Field => stickBase.Transform.Parent!.Rect;

    public void Configure(
        UiRect knob,
        UiRect plate,
        UiGroup group,
        MobileSprintSignal sprintSignal,
        Picture chip,
        float range
    )
    {
        (this.knob, stickBase, stickGroup, sprint, sprintChip) = (knob, plate, group, sprintSignal, chip);
        movementRange = Math.Max(range, 1f);
        RecaptureHome();
        ResetStick();
    }

    /// <summary>Takes the plate's present place as the one that it returns to.</summary>
    public void RecaptureHome() => _homePosition = stickBase.Offset;

    public void OnPointerDown(UiPointer pointer)
    {
        if (!touch.Take(pointer))
            return;
        SetSprintLocked(false);
        stickBase.Offset = ClampBase(FromAnchor(pointer));
        UpdateStick(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (touch.IsHeldBy(pointer))
            UpdateStick(pointer);
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (touch.IsHeldBy(pointer))
            ResetStick(locking: _inSprintZone);
    }

    protected override void OnFrame()
    {
        if (!touch.IsHeld)
            stickBase.Offset = Vector2.Lerp(stickBase.Offset, _homePosition, TouchStyle.Ease(GlideRate));
        stickGroup.Alpha = TouchStyle.Fade(
            stickGroup.Alpha,
            touch.IsHeld || SprintLocked ? 1f : IdleAlpha,
            PlateFadePerSecond
        );
        float chipAlpha =
            _inSprintZone || SprintLocked ? 1f
            : touch.IsHeld ? IdleAlpha
            : 0f;
        sprintChip.Alpha = TouchStyle.Fade(sprintChip.Alpha, chipAlpha, ChipFadePerSecond);
        if (SprintLocked)
            Send(Vector2.Up);
    }

    protected override void OnFocusChanged()
    {
        if (!Runtime.HasFocus)
            ResetStick();
    }

    protected override void OnDisabled() => ResetStick();

    void UpdateStick(UiPointer pointer)
    {
        var reach =
            (FromAnchor(pointer) - stickBase.Offset)
            / Math.Max(stickBase.Transform.LocalScale.X, 0.01f)
            / movementRange;
        bool sprinting = Math.Abs(reach.X) < SprintZoneHalfWidth && reach.Y > 1f + SprintZoneExtra;
        if (sprinting && !_inSprintZone)
            MobileHaptics.Light();
        sprint.SetHeld(_inSprintZone = sprinting);
        Deflect(reach.Length() > 1f ? reach.Normalized : reach);
    }

    void ResetStick(bool locking = false)
    {
        touch.Drop();
        _inSprintZone = false;
        SetSprintLocked(locking);
    }

    void SetSprintLocked(bool locked)
    {
        SprintLocked = locked;
        sprint.SetHeld(locked);
        Deflect(locked ? Vector2.Up : Vector2.Zero);
    }

    void Deflect(Vector2 deflection)
    {
        knob.Offset = deflection * movementRange;
        Send(deflection);
    }

    /// <summary>Where a touch is, measured as the plate's own offset is.</summary>
    Vector2 FromAnchor(UiPointer pointer) =>
        Field.ScreenToLocal(pointer.Position) - Field.Area.Min - Field.Area.Size * stickBase.AnchorMin;

    /// <summary>Keeps the whole plate inside the safe area.</summary>
    Vector2 ClampBase(Vector2 point)
    {
        var half = new Vector2(stickBase.Width / 2f * stickBase.Transform.LocalScale.X);
        var least = half - Field.Area.Size * stickBase.AnchorMin;
        var most = Field.Area.Size * (Vector2.One - stickBase.AnchorMin) - half;
        return Vector2.Clamp(point, least, Vector2.Max(least, most));
    }
}
