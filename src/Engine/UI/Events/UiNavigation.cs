namespace Engine;

/// <summary>Moves the selection with the arrow keys, the d-pad or the left stick, and uses it with Enter or the south button.</summary>
static class UiNavigation
{
    const float FirstRepeat = 0.4f;
    const float NextRepeat = 0.1f;

    /// <summary>How much more a widget's distance counts sideways than ahead, which keeps a move in its row or column.</summary>
    const float SidewaysCost = 3f;

    /// <summary>Decides between widgets that are equally in line.</summary>
    const float OffCentreCost = 0.1f;

    static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.UpArrow, Vector2.Up),
        (Key.DownArrow, Vector2.Down),
        (Key.LeftArrow, Vector2.Left),
        (Key.RightArrow, Vector2.Right),
    ];

    static Vector2 held;
    static float repeatAt;

    /// <summary>The widget that took the moves of the push that is held, until that push ends.</summary>
    static Widget? moving;

    public static void Reset() => (held, moving) = (Vector2.Zero, null);

    public static void Update()
    {
        var pad = Devices.LastUsed<Gamepad>(realOnly: true);
        var direction = DirectionOf(pad);
        // A page that closes, a menu that gives the pointer back to the game or a click elsewhere ends the moves as
        // surely as letting go does.
        if (
            moving is not null
            && (direction == Vector2.Zero || Screen.PointerLocked || UiInput.Selected != moving || !moving.IsInReach)
        )
            EndMoves();
        if (Screen.PointerLocked)
        {
            // A stick that is still pushed when a menu opens must not run through it.
            (held, repeatAt) = (direction, float.MaxValue);
            return;
        }

        if (direction != Vector2.Zero && (direction != held || Clock.UnscaledTime >= repeatAt))
        {
            repeatAt = Clock.UnscaledTime + (direction == held ? NextRepeat : FirstRepeat);
            Move(direction);
        }
        held = direction;
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.NumpadEnter) || pad?.South.WasPressed == true)
            Submit();
    }

    static Vector2 DirectionOf(Gamepad? pad)
    {
        var push = pad is null ? Vector2.Zero : pad.Dpad.Vector + pad.LeftStick.Vector;
        foreach (var (key, direction) in Arrows)
            if (Keyboard.IsHeld(key) || Keyboard.WasPressed(key))
                push += direction;
        if (push.Length() < Control.PressPoint)
            return Vector2.Zero;
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new(MathF.Sign(push.X), 0f) : new(0f, MathF.Sign(push.Y));
    }

    /// <summary>With nothing selected, it only selects: the player has not yet seen what it would use.</summary>
    static void Submit()
    {
        UiInput.ShowsSelection = true;
        if (UiInput.Selected is { IsInReach: true } widget)
            Log.Guard(widget.Submit, widget);
        else
            Move(Vector2.Zero);
    }

    static void Move(Vector2 direction)
    {
        UiInput.ShowsSelection = true;
        var current = UiInput.Selected is { IsInReach: true } selected ? selected : null;
        if (current is not null && current.TakesMove(direction))
        {
            moving = current;
            Log.Guard(() => current.Move(direction), current);
            return;
        }
        if (Nearest(current, direction) is not { } next)
            return;
        UiInput.Selected = next;
        next.GetInParents<ScrollView>()?.Reveal(next.Rect);
    }

    static void EndMoves()
    {
        var widget = moving!;
        moving = null;
        Log.Guard(widget.MovesEnded, widget);
    }

    /// <summary>With nothing to start from, the one nearest to the top left of the screen.</summary>
    static Widget? Nearest(Widget? from, Vector2 direction)
    {
        (Widget? Widget, float Cost) best = (null, float.MaxValue);
        foreach (var widget in Scene.Live<Widget>())
        {
            if (widget == from || !widget.Navigable)
                continue;
            var area = widget.Rect.LaidScreenArea;
            float cost = from is null
                ? area.X + Screen.Height - area.Max.Y
                : Cost(from.Rect.LaidScreenArea, area, direction);
            if (cost < best.Cost && widget.IsInReach)
                best = (widget, cost);
        }
        return best.Widget;
    }

    static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var step = to.Center - from.Center;
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        if (Vector2.Dot(step, direction) <= Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2f)
            return float.MaxValue;
        var gap = Vector2.Max(Vector2.Abs(step) - (from.Size + to.Size) / 2f, Vector2.Zero);
        return Vector2.Dot(gap, along + across * SidewaysCost) + step.Length() * OffCentreCost;
    }
}
