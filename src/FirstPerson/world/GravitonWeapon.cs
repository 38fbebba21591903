namespace fennick;

/// <summary>Draws whatever was last looked at toward a point ahead of the camera.</summary>
public sealed class GravitonWeapon : Component
{
    public Transform playerCamera = null!;
    public float maxDistance;
    public LayerMask hitLayer;
    public float lerpSpeed;

    Transform? obj;

    /// <summary>One frame's pull. Looking away does not let go.</summary>
    public void Graviton()
    {
        var ray = new Ray(playerCamera.Position, playerCamera.Forward);
        if (Physics.CastRay(ray.Origin, ray.Direction, out var hit, maxDistance, hitLayer))
            obj = hit.BodyOwner.Transform;
        if (obj.Exists() && Vector3.Distance(obj.Position, Transform.Position) <= 2f * maxDistance)
            obj.Position = Vector3.Blend(obj.Position, ray.At(maxDistance), lerpSpeed * Clock.Delta);
    }
}
