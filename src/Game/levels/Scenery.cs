namespace Game.Levels;

/// <summary>Probes that see only the solid surroundings, and pass through everyone standing in them.</summary>
static class Scenery
{
    static readonly LayerMask Mask = LayerMask.All.Without(
        Layers.Player,
        Layers.Enemy,
        Layers.Weapons,
        Layers.IgnoreRaycast
    );

    public static bool Cast(Vector3 origin, Vector3 direction, float distance, out Hit hit) =>
        Physics.CastRay(origin, direction, out hit, distance, Mask, Triggers.Ignore);

    public static bool Blocks(Vector3 from, Vector3 to, out Hit hit) =>
        Physics.CastLine(from, to, out hit, Mask, Triggers.Ignore);
}
