namespace Content;

public static class LayerSets
{
    /// <summary>Scenery and props: what is stood on, stops a shot and hides an enemy from aim assist.</summary>
    public static readonly LayerMask Solid = LayerMask.Of(
        Layers.Default,
        Layers.Ground,
        Layers.Grass,
        Layers.Mud,
        Layers.Wood,
        Layers.Metal,
        Layers.Object
    );
}
