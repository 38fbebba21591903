/*
 * Keeps the player's position and rotation and derives the directions from the current Rotation on
 * every read. UpdateOrientation replaces both values in one step and builds the rotation from yaw
 * alone, which keeps Forward level, whereas Rotate adds turns to the existing rotation.
 */
namespace fennick;

/// <summary>Which way the player faces on the level, apart from where the camera pitches.</summary>
public sealed class PlayerOrientation(Vector3 initialPosition, Quaternion initialRotation)
{
    public Vector3 Position { get; private set; } = initialPosition;
    public Quaternion Rotation { get; set; } = initialRotation;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public float Yaw => Rotation.Angles.Y;

    public void SetRotation(Quaternion newRotation) => Rotation = newRotation;

    public void Rotate(Vector3 eulerAngles) => Rotation *= Quaternion.FromAngles(eulerAngles);

    public void UpdateOrientation(Vector3 pos, float desiredX) =>
        (Position, Rotation) = (pos, Quaternion.FromAngles(0f, desiredX, 0f));
}
