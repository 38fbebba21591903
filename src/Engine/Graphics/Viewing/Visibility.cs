namespace Engine;

/// <summary>Finds what each camera sees. It is the engine's work, so that the answer is there without a screen.</summary>
public static class Visibility
{
    static readonly List<Camera> Ordered = [];

    /// <summary>The cameras of the last frame to be finished, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Cameras => Ordered;

    internal static int Frame { get; private set; }

    internal static void Reset()
    {
        Ordered.Clear();
        Lighting.Current = new();
    }

    internal static void Update()
    {
        Frame++;
        Ordered.Clear();
        foreach (var camera in Scene.Live<Camera>())
        {
            int place = Ordered.Count;
            while (place > 0 && Ordered[place - 1].DrawOrder > camera.DrawOrder)
                place--;
            Ordered.Insert(place, camera);
            Cull(camera);
        }
    }

    static void Cull(Camera camera)
    {
        var frustum = new Frustum(camera.EyeToClip, camera.Transform.Position);
        camera.Seen.Clear();
        foreach (var renderer in Scene.Live<Renderer>())
        {
            if (!camera.Mask.Contains(renderer.Owner.Layer) || renderer.Shadows == ShadowCasting.Only)
                continue;
            if (!frustum.Touches(renderer.RoughBounds))
                continue;
            renderer.DrawnInFrame = Frame;
            camera.Seen.Add(renderer);
        }
    }
}
