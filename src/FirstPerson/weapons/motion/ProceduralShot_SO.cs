namespace fennick;

/// <summary>The kick of one shot, as six curves over 0 to 1. The last pose stays, so they should end at 0.</summary>
public sealed class ProceduralShot_SO : DataAsset
{
    public readonly record struct Translation(Curve? xTranslation, Curve? yTranslation, Curve? zTranslation);

    public readonly record struct Rotation(Curve? xRotation, Curve? yRotation, Curve? zRotation);

    /// <summary>Curve time per second, up to 2.</summary>
    public float playSpeed;

    public Translation translation;

    /// <summary>In metres for each unit of a curve.</summary>
    public Vector3 translationDistance;

    public float aimingTranslationMultiplier;
    public Rotation rotation;

    /// <summary>In degrees for each unit of a curve.</summary>
    public Vector3 rotationDistance;

    public float aimingRotationMultiplier;

    public Vector3 OffsetAt(float time) =>
        Sample(translation.xTranslation, translation.yTranslation, translation.zTranslation, time)
        * translationDistance;

    public Vector3 AnglesAt(float time) =>
        Sample(rotation.xRotation, rotation.yRotation, rotation.zRotation, time) * rotationDistance;

    static Vector3 Sample(Curve? x, Curve? y, Curve? z, float time) =>
        new(x?.At(time) ?? 0f, y?.At(time) ?? 0f, z?.At(time) ?? 0f);
}
