/*
 * Scrolls the strip by the camera's yaw each frame and moves each marker to its element's bearing
 * from the camera. Elements register through Instance, which the first compass to wake takes. The
 * list holds element and marker together, so that a marker can still be cleared away once its
 * element has gone.
 */
namespace fennick;

/// <summary>A strip that scrolls with the heading, with a marker at the bearing of each registered thing.</summary>
public sealed class Compass : Component
{
    public Transform cam = null!;
    public Label? compassText;

    /// <summary>One marker; its first child has the picture.</summary>
    public SceneObject compassElementIcon = null!;

    readonly List<(CompassElement Element, Picture Marker)> compassElements = [];
    Picture compass = null!;
    int lastAngleDisplayed = -1;

    public static Compass? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void AddCompassElement(CompassElement element)
    {
        element.image = compassElementIcon.Spawn(this).Transform.Children[0].Get<Picture>()!;
        element.image.Sprite = element.icon;
        compassElements.Add((element, element.image));
    }

    public void RemoveCompassElement(CompassElement element)
    {
        if (compassElements.FindLastIndex(entry => entry.Element == element) is var index and >= 0)
            RemoveAt(index);
    }

    protected override void OnWake()
    {
        if ((Instance ??= this) != this)
            DestroyComponent();
        compass = Owner.Get<Picture>()!;
    }

    protected override void OnFrame()
    {
        float yaw = cam.LocalAngles.Y;
        // The window slides by the share of a full turn: a yaw of 90 gives 0.25.
        compass.Window = Rect.Unit with { X = yaw / 360f };
        if (Maths.RoundToInt(yaw) != lastAngleDisplayed)
            compassText?.Text = $"{lastAngleDisplayed = Maths.RoundToInt(yaw)}";

        // Runs backwards because RemoveAt moves the later entries down, and a forward loop would
        // then skip one.
        for (int i = compassElements.Count - 1; i >= 0; i--)
        {
            var (element, marker) = compassElements[i];
            if (element.Exists())
                marker.Rect.Offset = new(BearingOf(element) * compass.Rect.Width / 360f, 0f);
            else
                RemoveAt(i);
        }
    }

    float BearingOf(CompassElement element) =>
        Vector3.SignedAngle(cam.Forward.Flat, (element.Transform.Position - cam.Position).Flat, Vector3.Up);

    void RemoveAt(int index)
    {
        // The picture is the first child of what was spawned, so its parent is the object to
        // destroy.
        compassElements[index].Marker.Transform.Parent?.Owner.Destroy();
        compassElements.RemoveAt(index);
    }
}
