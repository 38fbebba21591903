using Game.Core;
using Game.Save;
using Game.UI.Premium;

namespace Game.Player;

/// <summary>The selected operator as a figure in the world, for the dance and the third-person view.</summary>
static class OperatorModel
{
    /// <summary>In metres.</summary>
    public const float BodyHeight = 2.05f;

    /// <summary>Everything that can be stood on.</summary>
    static readonly LayerMask Floors = ~LayerMask.Of(Layers.Player, Layers.Enemy, Layers.Weapons, Layers.IgnoreRaycast);

    /// <summary>That of the selected operator, or else of the first.</summary>
    public static SceneObject? Template =>
        GameCatalog.Instance is { } catalog
            ? (
                catalog.FindCharacter(SaveSystem.Data.selectedCharacter) ?? catalog.characters.FirstOrDefault()
            )?.showcasePrefab
            : null;

    /// <summary>An object at the origin, on which a copy of the model stands at the player's height, with no colliders.</summary>
    public static SceneObject Stand(SceneObject template, string name)
    {
        var model = template.Spawn(Vector3.Zero, Quaternion.Identity);
        ShowcaseModelNormalizer.NormalizeAndGround(model, out _, out _);
        model.Transform.LocalScale *= BodyHeight / ShowcaseModelNormalizer.TargetHeight;
        ShowcaseModelNormalizer.Ground(model);
        foreach (var collider in model.GetAllInChildren<Collider>(includeInactive: true))
            collider.DestroyComponentNow();

        var holder = new SceneObject(name);
        model.Transform.SetParent(holder);
        return holder;
    }

    /// <summary>The bottom of the player's capsule.</summary>
    public static Vector3 FeetOf(Entity player)
    {
        var position = player.Transform.Position;
        return position.WithY(player.Get<CapsuleCollider>()?.Bounds.Min.Y ?? position.Y - 1f);
    }

    /// <summary>The first floor on the way down from half a metre above a point.</summary>
    public static Vector3? FloorUnder(Vector3 point, float reach) =>
        Physics.CastRay(point + Vector3.Up * 0.5f, Vector3.Down, out var hit, reach, Floors, Triggers.Ignore)
            ? point.WithY(hit.Point.Y)
            : null;
}
