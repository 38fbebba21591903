/*
 * Shows a fixed ring of four arcs in turn. PointAtNearestEnemy aims the next arc and starts its
 * timer, and Fade, called every frame, turns the timers into alpha. A fifth blow within 1.1
 * seconds takes over the oldest arc.
 */
using fennick;

namespace Game.UI;

/// <summary>Red arcs round the crosshair that show which way a blow probably came from: up is ahead.</summary>
sealed class DamageArcs
{
    const int Count = 4;
    const float Seconds = 1.1f;
    const float FurthestAttacker = 30f;

    readonly Picture[] arcs = new Picture[Count];
    readonly float[] timers = new float[Count];
    int next;

    public DamageArcs(UiRect area)
    {
        for (int i = 0; i < Count; i++)
            arcs[i] = area.AddPlate($"DamageArc{i}", new(1f, 0.15f, 0.1f, 0f), HudSprites.Arc)
                .At(Anchor.Center, 0f, 0f, 520f, 520f);
    }

    public void PointAtNearestEnemy(Transform player)
    {
        if (WayToNearestEnemy(player.Position) is not { } way)
            return;
        // Only the horizontal bearing from the camera counts: an enemy straight ahead gives 0 and
        // leaves the arc at the top.
        var ahead = (Camera.Main?.Transform ?? player).Forward;
        arcs[next].Transform.LocalAngles = new(0f, 0f, -Vector3.SignedAngle(ahead.Flat, way.Flat, Vector3.Up));
        timers[next] = Seconds;
        next = (next + 1) % Count;
    }

    public void Fade()
    {
        for (int i = 0; i < Count; i++)
        {
            timers[i] = MathF.Max(timers[i] - Clock.Delta, 0f);
            // Full strength for the first 0.1 second, then a linear fade over the last one.
            arcs[i].Alpha = Maths.Clamp01(timers[i]) * 0.85f;
        }
    }

    static Vector3? WayToNearestEnemy(Vector3 from)
    {
        Vector3? nearest = null;
        // Until one is found, the limit is 30 units; after that, the best distance so far.
        foreach (var enemy in Scene.All<EnemyHealth>())
            if (
                !enemy.IsDead
                && enemy.Transform.Position - from is var way
                && way.Length() < (nearest?.Length() ?? FurthestAttacker)
            )
                nearest = way;
        return nearest;
    }
}
