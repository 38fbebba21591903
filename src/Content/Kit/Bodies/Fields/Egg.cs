namespace Content.Kit;

sealed class Egg(Vector3 center, Vector3 radii) : Field
{
    readonly Vector3 inverse = Vector3.One / radii;

    /// <summary>How far out it is in radii, divided by how fast that changes.</summary>
    public override float At(Vector3 point)
    {
        var scaled = (point - center) * inverse + new Vector3(1e-6f);
        float reach = scaled.Length();
        return reach * (reach - 1f) / (scaled * inverse).Length();
    }
}
