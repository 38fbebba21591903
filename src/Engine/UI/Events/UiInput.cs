namespace Engine;

/// <summary>
/// Turns the mouse, fingers, keys and pad into the interface's events, at the start of every frame and in every
/// scene. While the pointer is locked the player is playing, and only fingers count. Virtual devices never do.
/// </summary>
public static class UiInput
{
    const float DefaultDragThreshold = 10f;

    /// <summary>The mouse comes first.</summary>
    static readonly List<UiPointer> Pointers = [];

    static Widget? selected;

    /// <summary>In pixels.</summary>
    public static float DragThreshold { get; set; }

    /// <summary>Of the frame around the selected widget.</summary>
    public static Color SelectionColor { get; set; }

    /// <summary>The frame shows from a use of the keys or the pad until the next use of a pointer.</summary>
    public static bool ShowsSelection { get; internal set; }

    /// <summary>The widget that the keys and the pad act on.</summary>
    public static Widget? Selected
    {
        get => selected.OrNull();
        set
        {
            if (selected == value)
                return;
            (var before, selected) = (selected, value);
            Handlers.Tell(before?.Owner, 0, static (ISelectionHandler handler, int _) => handler.OnDeselected());
            Handlers.Tell(value?.Owner, 0, static (ISelectionHandler handler, int _) => handler.OnSelected());
        }
    }

    internal static bool IsHovered(SceneObject target)
    {
        foreach (var pointer in Pointers)
            if (pointer.Hovers(target))
                return true;
        return false;
    }

    internal static bool IsHeld(SceneObject target)
    {
        foreach (var pointer in Pointers)
            if (pointer.Holds(target))
                return true;
        return false;
    }

    internal static void Reset()
    {
        Pointers.Clear();
        Pointers.Add(new UiPointer(UiPointer.MouseId, Vector2.Zero));
        (selected, ShowsSelection, DragThreshold, SelectionColor) = (null, false, DefaultDragThreshold, Color.White);
        UiNavigation.Reset();
    }

    internal static void Update()
    {
        FollowMouse(Pointers[0]);
        FollowFingers(Touchscreen.Current?.Fingers ?? []);
        ShowsSelection |= Devices.All is [.., Gamepad { IsVirtual: false }];
        UiNavigation.Update();
    }

    static void FollowMouse(UiPointer pointer)
    {
        if (Screen.PointerLocked || Devices.LastUsed<Mouse>(realOnly: true) is not { } mouse)
        {
            pointer.Withdraw();
            return;
        }
        pointer.MoveTo(mouse.Position.Vector);
        var button = mouse.LeftButton;
        ShowsSelection &= pointer.Delta == Vector2.Zero && !button.WasPressed;
        if (button.WasPressed)
        {
            pointer.Release();
            pointer.Press();
        }
        if (!button.IsHeld)
            Lift(pointer);
        if (mouse.Scroll.Vector != Vector2.Zero)
            Handlers.Tell(
                Handlers.Nearest<IWheelHandler>(pointer.Over),
                mouse.Scroll.Vector,
                static (IWheelHandler handler, Vector2 turn) => handler.OnWheel(turn)
            );
    }

    static void FollowFingers(IReadOnlyList<Finger> fingers)
    {
        // Fingers are left behind when their screen is unplugged.
        while (fingers.Count == 0 && Pointers.Count > 1)
            Forget(Pointers[^1]);

        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            var pointer = PointerOf(finger);
            ShowsSelection = false;
            pointer.MoveTo(finger.Position);
            if (finger.Began)
                pointer.Press();
            if (!finger.Ended)
                continue;
            Lift(pointer);
            Forget(pointer);
        }
    }

    // Losing the focus lets go of everything, and that is not the player clicking.
    static void Lift(UiPointer pointer)
    {
        if (Runtime.HasFocus)
            pointer.Release();
        else if (pointer.IsDown)
            pointer.Withdraw();
    }

    static UiPointer PointerOf(Finger finger)
    {
        for (int i = 1; i < Pointers.Count; i++)
            if (Pointers[i].Id == finger.Id)
                return Pointers[i];
        Pointers.Add(new UiPointer(finger.Id, finger.Position));
        return Pointers[^1];
    }

    static void Forget(UiPointer pointer)
    {
        pointer.Withdraw();
        Pointers.Remove(pointer);
    }
}
