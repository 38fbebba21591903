namespace fennick;

/// <summary>
/// A spent case. It flies through the world from the start, but while it is beside the weapon the camera that draws
/// the weapon draws it too, so that it shows at the weapon's scale. Once it leaves that camera's view, goes beyond
/// the weapon's reach or strikes something, the main camera takes it over: it is moved along the line of sight so
/// that its picture stays where it was, at the size it was, and from then on it is debris of the world.
/// </summary>
public sealed class SpentCase : Component, IContactListener
{
    /// <summary>Beyond this distance from the eye the world may stand in front of it.</summary>
    const float Reach = 0.8f;

    /// <summary>The object that is drawn, on its own layer; the body and its collider stay debris.</summary>
    public Renderer? drawn;

    Camera? view;
    bool beside;
    bool struck;

    /// <summary>Just out of the weapon held before <paramref name="eye"/>, the main camera.</summary>
    public void Eject(Camera eye)
    {
        (view, beside, struck) = (eye, true, false);
        Show(Layers.Weapons);
    }

    /// <summary>Heard during the physics step, so the hand-over waits for the frame's end.</summary>
    public void OnContact(in Contact contact) => struck = true;

    protected override void OnEnabled()
    {
        beside = false;
        Show(Layers.Effects);
    }

    /// <summary>While the weapon is not drawn, neither is a case beside it, until it is out of the main camera's view.</summary>
    protected override void OnLateFrame()
    {
        if (!beside || drawn is null)
            return;
        if (view is not { IsLive: true })
        {
            HandOver(null);
            return;
        }
        var hand = DrawerOfWeapons(view);
        var sight = hand ?? view;
        if (
            struck
            || Vector3.Distance(Transform.Position, view.Transform.Position) > Reach
            || !new Frustum(sight.EyeToClip, sight.Transform.Position).Touches(drawn.Bounds)
        )
            HandOver(hand);
    }

    void HandOver(Camera? hand)
    {
        beside = false;
        if (view is not null && hand is not null && hand != view)
            Transform.Position = SameSight(Transform.Position, hand, view);
        Show(Layers.Effects);
    }

    /// <summary>
    /// Where a point drawn by one camera must be for another at the same eye to draw it at the same place and size:
    /// farther along the line of sight by the ratio of their fields of view.
    /// </summary>
    public static Vector3 SameSight(Vector3 point, Camera from, Camera to)
    {
        var eye = to.Transform;
        var local = eye.DirectionToLocal(point - eye.Position);
        local.Z *= Spread(from) / Spread(to);
        return eye.Position + eye.DirectionToWorld(local);
    }

    /// <summary>The camera that draws the weapons for a main camera: the one stacked on it, or else itself.</summary>
    public static Camera? DrawerOfWeapons(Camera main)
    {
        var children = main.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Get<Camera>() is { IsLive: true } stacked && stacked.Mask.Contains(Layers.Weapons))
                return stacked;
        return main.Mask.Contains(Layers.Weapons) ? main : null;
    }

    static float Spread(Camera camera) =>
        MathF.Tan(Maths.Clamp(camera.FieldOfView, 0.1f, 179f) * 0.5f * Maths.ToRadians);

    void Show(int layer) => drawn?.Owner.Layer = layer;
}
