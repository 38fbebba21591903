namespace Engine;

/// <summary>
/// The root of a piece of interface. An overlay covers the screen wherever in the tree it hangs, and the world
/// positions of all that is on it are screen pixels. Disabling it hides all that, and leaves it running.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The fewest units across that an overlay designed for a wide screen is ever given.</summary>
    const float NarrowestLayout = 1800f;

    /// <summary>Higher draws over lower, and meets the pointer first. Among equals the younger is on top.</summary>
    public int SortOrder;

    /// <summary>The screen that it was designed for; null for one unit to a pixel.</summary>
    public Vector2? ReferenceSize = new(1920f, 1080f);

    /// <summary>Which side of the screen it scales with, from 0 for the width to 1 for the height.</summary>
    public float Match = 0.5f;

    /// <summary>When off, the pointer passes through everything on it.</summary>
    public bool TakesPointer = true;

    /// <summary>It stands in the scene, to be read from its -z side, and takes no pointer.</summary>
    public bool InWorld;

    /// <summary>Pixels to a unit.</summary>
    public float Scale
    {
        get
        {
            if (InWorld || ReferenceSize is not { } reference)
                return 1f;
            var ratio = Vector2.Max(Screen.Size, Vector2.One) / Vector2.Max(reference, Vector2.One);
            float scale = MathF.Pow(ratio.X, 1f - Match) * MathF.Pow(ratio.Y, Match);

            // A window narrower than the design shrinks it, rather than pushing its sides into each other.
            return MathF.Min(scale, ratio.X * MathF.Max(1f, reference.X / NarrowestLayout));
        }
    }

    /// <summary>In its own units.</summary>
    public Vector2 Size => InWorld ? this.Rect.Area.Size : Screen.Size / Scale;

    /// <summary>What it showed at the last layout, from back to front.</summary>
    internal List<Shown> Contents { get; } = [];

    public static Canvas Overlay(string name, int sortOrder = 0, Entity? parent = null) =>
        new SceneObject(name, parent).Rect.Owner.Add(new Canvas { SortOrder = sortOrder });

    /// <summary>A canvas of so many units that stands in the scene, for signs, bars and numbers.</summary>
    public static Canvas World(string name, Entity? parent, Vector2 size, float metresPerUnit)
    {
        var rect = new SceneObject(name, parent).Add(new UiRect { Size = size });
        rect.Transform.LocalScale = new Vector3(metresPerUnit);
        return rect.Owner.Add(new Canvas { InWorld = true });
    }

    protected override void OnWake() => this.Rect.Refresh();

    internal void CoverScreen()
    {
        Transform.InheritsScale = false;
        Transform.LocalScale = new Vector3(Scale);
        Transform.Place((Screen.Size / 2f).WithZ(0f), Quaternion.Identity);
    }
}
