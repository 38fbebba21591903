namespace Engine;

public sealed class Mouse : Device
{
    public Mouse()
        : base("Mouse")
    {
        Position = Define("position", kind: ControlKind.Vector);
        Delta = Define("delta", kind: ControlKind.Delta);
        Position.IsPointerMotion = Delta.IsPointerMotion = true;
        Scroll = DefineWithDirections("scroll", "Scroll", ControlKind.Delta);
        LeftButton = Define("leftButton", "LMB");
        RightButton = Define("rightButton", "RMB");
        MiddleButton = Define("middleButton", "MMB");
        BackButton = Define("backButton", "Back");
        ForwardButton = Define("forwardButton", "Forward");
    }

    public static Mouse? Current => Devices.LastUsed<Mouse>();

    /// <summary>In pixels from the bottom left.</summary>
    public Control Position { get; }

    /// <summary>This frame's movement in pixels, y up.</summary>
    public Control Delta { get; }

    /// <summary>This frame's turn of the wheel in notches, y away from the player.</summary>
    public Control Scroll { get; }

    public Control LeftButton { get; }
    public Control RightButton { get; }
    public Control MiddleButton { get; }
    public Control BackButton { get; }
    public Control ForwardButton { get; }

    internal override void BeginFrame()
    {
        Devices.Settle(Delta);
        Devices.Settle(Scroll);
    }
}
