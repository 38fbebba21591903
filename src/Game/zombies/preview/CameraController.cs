/// <summary>A preview's camera: A and D orbit the target, W and S or the arrows raise and lower it, the wheel zooms.</summary>
public sealed class CameraController : Component
{
    /// <summary>In metres a second.</summary>
    public float cameraSpeed = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 30f;
    public float zoomSpeed;
    public Transform? target;

    Camera? mainCam;

    protected override void OnFirstFrame() => mainCam = Camera.Main;

    protected override void OnFrame()
    {
        float rise = Math.Max(Held(Key.W), Held(Key.UpArrow)) - Math.Max(Held(Key.S), Held(Key.DownArrow));
        Transform.Position += Vector3.Up * rise * cameraSpeed * Clock.Delta;
        if (target.Exists())
            Transform.Orbit(target.Position, Vector3.Up, (Held(Key.A) - Held(Key.D)) * rotationSpeed * Clock.Delta);
        mainCam?.FieldOfView -= (Mouse.Current?.Scroll.Vector.Y ?? 0f) * zoomSpeed;
    }

    static float Held(Key key) => Keyboard.IsHeld(key) ? 1f : 0f;
}
