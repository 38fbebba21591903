using Game.Weapons;

namespace Game.Enemies;

/// <summary>What the ways of answering a hit have in common.</summary>
static class Recoils
{
    const float ShortestSquaredPush = 0.0001f;

    /// <summary>The last weapon hit on any enemy came in this frame and struck a head.</summary>
    public static bool HeadshotThisFrame => CombatFeel.LastHitHead && Maths.Nearly(CombatFeel.LastHitTime, Clock.Time);

    /// <summary>The level direction of a push. One from straight above or below sends the zombie backward.</summary>
    public static Vector3 Heading(Vector3 push, Transform zombie) =>
        (push.Flat.LengthSquared() < ShortestSquaredPush ? -zombie.Forward : push.Flat).Normalized;

    /// <summary>The axis about which a body tips over along a heading.</summary>
    public static Vector3 TippingAxis(Vector3 heading) => Vector3.Cross(Vector3.Up, heading);

    /// <summary>Turns a bone about a world axis, on top of this frame's pose.</summary>
    public static void Bend(Transform? bone, Vector3 axis, float degrees) =>
        bone?.Rotation = Quaternion.About(axis, degrees) * bone.Rotation;
}
