namespace fennick;

/// <summary>What a weapon sets on each projectile that it launches.</summary>
public interface IBullet
{
    /// <summary>In metres per second.</summary>
    float Speed { get; set; }

    float Damage { get; set; }
    Vector3 Destination { get; set; }
    bool Gravity { get; set; }
    Transform? Player { get; set; }
    bool HurtsPlayer { get; set; }
    bool ExplosionOnHit { get; set; }
    SceneObject? ExplosionVFX { get; set; }
    float ExplosionRadius { get; set; }
    float ExplosionForce { get; set; }
    float CriticalMultiplier { get; set; }

    /// <summary>Seconds until it ends by itself.</summary>
    float Duration { get; set; }
}
