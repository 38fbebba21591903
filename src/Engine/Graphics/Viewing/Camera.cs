namespace Engine;

/// <summary>
/// A view along +z. Viewport points run from 0 to 1 and screen points are pixels, both from the bottom left; their
/// z is the distance ahead in metres, negative behind.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView = 60f;

    public float Near = 0.1f;
    public float Far = 500f;

    /// <summary>Higher draws later, over the others.</summary>
    public float DrawOrder;

    public LayerMask Mask = LayerMask.All;
    public CameraClear Clear;
    public Color Background = Color.Black;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target;

    /// <summary>Whether the scene's <see cref="GradingVolume"/> applies to this camera and those stacked on it.</summary>
    public bool Graded;

    /// <summary>The live camera with the main tag.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scene.Live<Camera>())
                if (camera.Owner.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>What it saw in the last frame to be finished.</summary>
    public IReadOnlyList<Renderer> Visible => Seen;

    /// <summary>Half the width and height of the view at one metre.</summary>
    public Vector2 HalfView =>
        new Vector2(PixelSize.X / PixelSize.Y, 1f)
        * MathF.Tan(Maths.Clamp(FieldOfView, 0.1f, 179f) * 0.5f * Maths.ToRadians);

    /// <summary>From world space measured from the camera, which keeps far-off scenes precise, to clip space.</summary>
    public Matrix4x4 EyeToClip
    {
        get
        {
            var half = HalfView;
            var projection = new Matrix4x4
            {
                M11 = 1f / half.X,
                M22 = 1f / half.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1f,
                M43 = -2f * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted) * projection;
        }
    }

    internal List<Renderer> Seen { get; } = [];

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var centred = local.Z == 0f ? Vector2.Zero : local.XY / (HalfView * local.Z);
        return (centred * 0.5f + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = (point.XY * 2f - Vector2.One) * HalfView * point.Z;
        return Transform.Position + Transform.DirectionToWorld(local.WithZ(point.Z));
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelSize.WithZ(1f));
}
