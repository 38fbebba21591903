namespace Workshop;

/// <summary>An empty scene with even light and a camera, for photographing one thing at a time.</summary>
sealed class Studio
{
    const float FieldOfView = 24f;

    readonly GameDriver driver;
    readonly Camera camera;

    public Studio(GameDriver driver, int width, int height)
    {
        this.driver = driver;
        driver.LoadScene(ProvingGround.Empty);
        Screen.SetResolution(width, height, fullScreen: false);
        camera = new SceneObject("Camera").Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 0.02f,
                Clear = CameraClear.Solid,
                Background = new(0.36f, 0.38f, 0.42f),
            }
        );
        AddLamp(new(35f, 30f, 0f), new(1f, 0.95f, 0.88f), 1.3f);
        AddLamp(new(15f, -140f, 0f), new(0.7f, 0.8f, 1f), 0.8f);
    }

    /// <summary>A copy of a template with only what shows: none of its behaviour wakes.</summary>
    public static SceneObject Model(SceneObject template) =>
        template.Spawn(
            Vector3.Zero,
            Quaternion.Identity,
            beforeWake: copy =>
            {
                copy.Active = true;
                foreach (var part in copy.GetAllInChildren<Component>(includeInactive: true))
                    if (part is not (Renderer or Animator or Emitter or Light))
                        part.DestroyComponentNow();
                foreach (var mesh in copy.GetAllInChildren<MeshRenderer>())
                    mesh.FarDistance = float.MaxValue;
            }
        );

    public static Bounds Extent(SceneObject model) =>
        model.GetAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));

    /// <summary>Fills the picture with a box. A yaw of 0 looks at its front, the side toward +z.</summary>
    public Texture Photograph(Bounds subject, float yaw, float pitch = 10f)
    {
        var heading = Quaternion.FromAngles(pitch, 180f + yaw, 0f);
        var seen = subject.Transformed(Matrix4x4.CreateFromQuaternion(heading.Inverted)).HalfSize;
        var needed = seen.XY / camera.HalfView;
        float distance = MathF.Max(needed.X, needed.Y) * 1.05f + seen.Z * 0.5f;
        camera.Transform.Place(subject.Center - heading * Vector3.Forward * distance, heading);
        driver.Frames();
        return Darkroom.Photograph();
    }

    /// <summary>From the origin along z, as the player sees what is in their hands.</summary>
    public Texture PhotographFromEye(float fieldOfView)
    {
        camera.FieldOfView = fieldOfView;
        driver.Frames();
        return Darkroom.Photograph();
    }

    void AddLamp(Vector3 angles, Color color, float intensity) =>
        new SceneObject("Lamp", camera) { Transform = { LocalAngles = angles } }.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = color,
                Intensity = intensity,
            }
        );
}
