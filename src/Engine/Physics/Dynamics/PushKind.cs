namespace Engine;

/// <summary>How a push on a <see cref="Body"/> is measured.</summary>
public enum PushKind
{
    /// <summary>Newtons, lasting for one physics step.</summary>
    Force,

    /// <summary>Metres per second squared for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
