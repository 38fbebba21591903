using fennick;

namespace Game.Tests;

/// <summary>Something to shoot at, which notes every hit.</summary>
public sealed class Dummy : Component, IDamageable
{
    public List<(float Damage, bool Headshot)> Hits { get; } = [];

    public float Total => Hits.Sum(hit => hit.Damage);

    /// <summary>A slab that faces the player. With a tag, its collider is a body part below it.</summary>
    public static Dummy At(Vector3 position, string? partTag = null)
    {
        var root = new SceneObject("Dummy") { Transform = { Position = position } };
        var solid = partTag is null ? root : new SceneObject("Part", root) { Tag = partTag };
        solid.Layer = Layers.Enemy;
        solid.Add(new BoxCollider { Size = new(2f, 3f, 0.2f), Center = Vector3.Up * 1.5f });
        return root.Add<Dummy>();
    }

    public void Damage(float damage, bool isHeadshot) => Hits.Add((damage, isHeadshot));
}
