namespace Engine;

public sealed class Gyroscope() : Device("Gyroscope")
{
    public static Gyroscope? Current => Devices.LastUsed<Gyroscope>();

    /// <summary>It reads zero until it is switched on.</summary>
    public bool Enabled { get; set; }

    /// <summary>Radians a second, anticlockwise about the axes of a phone on its side: x up, y left, z toward the player.</summary>
    public Vector3 AngularVelocity
    {
        get => Enabled ? field : Vector3.Zero;
        set;
    }
}
