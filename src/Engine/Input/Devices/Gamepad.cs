/*
 * Builds a gamepad as a set of named controls, which the constructor defines once and the
 * properties hand out. Values reach them through the queue in Devices, at the start of a frame,
 * and the flags set in the constructor decide how a control then shapes or delays them.
 */
namespace Engine;

public sealed class Gamepad : Device
{
    public Gamepad()
        : base("Gamepad")
    {
        LeftStick = DefineWithDirections("leftStick", "LS", ControlKind.Vector);
        RightStick = DefineWithDirections("rightStick", "RS", ControlKind.Vector);
        // A stick's push is rescaled so that 0.125 reads as 0 and 0.925 as 1; a push of 0.525
        // therefore gives 0.5.
        LeftStick.HasDeadZone = RightStick.HasDeadZone = true;
        Dpad = DefineWithDirections("dpad", "D-Pad", ControlKind.Vector);
        South = Define("buttonSouth", "A");
        East = Define("buttonEast", "B");
        West = Define("buttonWest", "X");
        North = Define("buttonNorth", "Y");
        LeftShoulder = Define("leftShoulder", "LB");
        RightShoulder = Define("rightShoulder", "RB");
        LeftTrigger = Define("leftTrigger", "LT");
        RightTrigger = Define("rightTrigger", "RT");
        // An axis reads the latest value of these even while a release waits for the next frame.
        // The D-pad is left out, so a tap of it that ends within one frame is held over whole, as
        // a button's is.
        LeftStick.IsAnalog = RightStick.IsAnalog = LeftTrigger.IsAnalog = RightTrigger.IsAnalog = true;
        LeftStickPress = Define("leftStickPress", "LS Press");
        RightStickPress = Define("rightStickPress", "RS Press");
        Start = Define("start");
        Select = Define("select");
    }

    /// <summary>The last one used, virtual ones included.</summary>
    public static Gamepad? Current => Devices.LastUsed<Gamepad>();

    public Control LeftStick { get; }
    public Control RightStick { get; }
    public Control Dpad { get; }
    public Control South { get; }
    public Control East { get; }
    public Control West { get; }
    public Control North { get; }
    public Control LeftShoulder { get; }
    public Control RightShoulder { get; }
    public Control LeftTrigger { get; }
    public Control RightTrigger { get; }
    public Control LeftStickPress { get; }
    public Control RightStickPress { get; }
    public Control Start { get; }
    public Control Select { get; }

    /// <summary>Shakes it with a strength from 0 to 1, for so many seconds; null when it cannot.</summary>
    public Action<float, float>? Rumble { get; init; }
}
