/*
 * Decides whether a query may report a collider, by its layer and by how triggers are treated.
 */
namespace Engine;

/// <summary>Which colliders a query can find.</summary>
readonly struct QueryFilter(LayerMask? mask, Triggers triggers)
{
    readonly LayerMask layers = mask ?? Physics.DefaultMask;

    public bool Admits(Collider collider) =>
        layers.Contains(collider.Owner.Layer) && (triggers == Triggers.Hit || !collider.IsTrigger);
}
