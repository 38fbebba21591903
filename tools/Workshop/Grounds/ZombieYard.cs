/*
 * Builds yard scenes out of ground, daylight, the player and whatever a callback adds, then bakes
 * the walkable surface. Recipe wraps Assemble around the callback, so other scenes can use the
 * same yard, and Register does so with LineUp. Block and AddDaylight also work on their own, for
 * scenes without a player or a baked surface.
 */
using Content.Player;
using Content.Zombies;
using Game.Enemies;

namespace Workshop;

/// <summary>A bare walkable yard with the player in its middle, facing +z. As a scene, it lines up every kind and the boss.</summary>
public static class ZombieYard
{
    public const string Name = "ZombieYard";

    const float Width = 90f;

    public static void Register() => Scene.Register(Recipe(Name, LineUp));

    /// <param name="furnish">Adds to the yard before it is baked; colliders put below its argument are walked round.</param>
    public static SceneRecipe Recipe(string name, Action<SceneObject> furnish) =>
        new(name, $"Workshop/{name}", () => Assemble(furnish));

    /// <summary>
    /// The size becomes the scale of the object, so the unit cube and the unit collider grow
    /// together; a child of the block would be scaled as well. The centre is relative to the
    /// parent.
    /// </summary>
    public static SceneObject Block(Entity? parent, Vector3 center, Vector3 size)
    {
        var block = new SceneObject("Block", parent) { Layer = Layers.Ground };
        block.Transform.SetLocal(center, Quaternion.Identity, size);
        block.Add(
            new MeshRenderer
            {
                Mesh = Primitives.Cube,
                Material = new() { Color = new(0.36f, 0.35f, 0.33f), Gloss = 0.1f },
            }
        );
        block.Add(new BoxCollider { Size = Vector3.One });
        return block;
    }

    /// <summary>An overcast day.</summary>
    public static Light AddDaylight()
    {
        var sun = new SceneObject("Sun") { Transform = { Angles = new(40f, 30f, 0f) } };
        sun.Add(new SceneLighting { Lighting = new() { Sky = new(Shader.SkyProcedural) } });
        return sun.Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
    }

    static IEnumerable<Task> Assemble(Action<SceneObject> furnish)
    {
        // Handed out first, so that the templates can be ready before the player and the zombies
        // are placed. The steps below run only when the caller asks for the next task, so it has
        // to wait for this one before it does.
        yield return ZombieTemplates.Warm();
        var yard = new SceneObject("Yard");
        AddDaylight();
        // One thick and centred half a unit down, so its upper side lies at height 0, where
        // everything is placed.
        Block(yard, Vector3.Down / 2f, new(Width, 1f, Width));
        PlayerTemplate.Place(Vector3.Zero, yaw: 0f);
        furnish(yard);
        // Comes after furnish because the bake reads what stands below the yard at that moment.
        // Something added later is not part of the surface.
        yield return yard.Add<NavSurface>().BakeFrom(yard);
    }

    static void LineUp(SceneObject yard)
    {
        ZombieTemplates.Place(yard, new(-4f, 0f, 9f), yaw: 180f, look: 0);
        // Kinds stand two apart from x = -2 on, next to the plain zombie at -4. Look 0 is taken by
        // that one, so they start at look 1.
        foreach (var (i, kind) in Enum.GetValues<ZombieKind>().Index())
            ZombieVariant.Apply(
                ZombieTemplates.Place(yard, new(2f * i - 2f, 0f, 9f), yaw: 180f, look: i + 1).Get<EnemyAI>()!,
                kind
            );
        ZombieTemplates.PlaceBoss(yard, new(0f, 0f, 29f), yaw: 180f);
    }
}
