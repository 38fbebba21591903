namespace Engine.Tests;

/// <summary>A square of ground at height 0 to put colliders on.</summary>
sealed class Site
{
    public Site(float width = 40f) => Box(new(0f, -1f, 0f), new(width, 1f, width));

    public SceneObject Root { get; } = new("Site");

    /// <summary>Kerbs, posts, crates, thin walls and houses at every angle, packed closely enough to cut pockets off.</summary>
    public static Site Cluttered(Rng rng, float width, int count)
    {
        Vector3[] sizes =
        [
            new(4f, 0.15f, 2f),
            new(0.1f, 3f, 0.1f),
            new(1f, 1f, 1f),
            new(6f, 2f, 0.05f),
            new(4f, 5f, 3f),
        ];
        var site = new Site(width);
        for (int i = 0; i < count; i++)
        {
            float yaw = rng.Chance(0.4f) ? 90f * rng.Range(0, 2) + rng.Range(-1, 2) : rng.Range(0f, 180f);
            site.Box(Anywhere(rng, width), rng.Pick(sizes), yaw);
        }
        return site;
    }

    public static Vector3 Anywhere(Rng rng, float width) => new Vector3(rng.Signed(), 0f, rng.Signed()) * (width / 2f);

    public BoxCollider Box(Vector3 foot, Vector3 size, float yaw = 0f) =>
        At(foot, Quaternion.FromAngles(0f, yaw, 0f))
            .Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });

    /// <summary>A plank whose top runs from one point to the other.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width) =>
        At((from + to) / 2f, Quaternion.Facing(to - from))
            .Add(new BoxCollider { Center = new(0f, -0.1f, 0f), Size = new(width, 0.2f, Vector3.Distance(from, to)) });

    /// <summary>A wall along x from edge to edge, but for a gap in the middle.</summary>
    public void WallWithGap(float gap)
    {
        Box(new(-10f - gap / 2f, 0f, 0f), new(20f, 3f, 0.4f));
        Box(new(10f + gap / 2f, 0f, 0f), new(20f, 3f, 0.4f));
    }

    public SceneObject At(Vector3 position, Quaternion rotation)
    {
        var part = new SceneObject("Part", Root);
        part.Transform.SetLocal(position, rotation);
        return part;
    }

    public NavMap Bake(NavSettings? settings = null)
    {
        var surface = Root.Add<NavSurface>();
        surface.BakeFrom(Root, settings).GetAwaiter().GetResult();
        return surface.Map!;
    }
}
