namespace Engine;

public enum ControlKind
{
    /// <summary>From 0 to 1: a key, a trigger, or one direction of a stick.</summary>
    Button,

    /// <summary>Two axes that hold their value, such as a stick.</summary>
    Vector,

    /// <summary>Two axes that add up over a frame and start the next from zero, such as the wheel.</summary>
    Delta,
}
