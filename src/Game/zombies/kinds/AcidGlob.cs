/*
 * Launch builds the glob and gives it a starting velocity; from then on each frame adds gravity
 * and tries one step. The step ends in a splash near the player, a splash on an obstacle, removal
 * for old age, or a plain move. A splash deals the damage, leaves the puddle and destroys the
 * glob. While hostiles are held, neither its position nor its age changes.
 */
using fennick;

namespace Game.Enemies;

/// <summary>A spitter's lobbed glob. It hurts the player on a hit or a near miss, and leaves a puddle.</summary>
public sealed class AcidGlob : Component
{
    const float Gravity = 9.81f;
    const float FlightSpeed = 12f;

    // In seconds.
    const float ShortestFlight = 0.5f;
    const float LongestFlight = 1.4f;
    /// <summary>
    /// Longer than the longest flight, so it ends only globs that met nothing on their way down;
    /// they vanish without a puddle.
    /// </summary>
    const float Life = 3f;

    // In metres.
    const float Diameter = 0.2f;
    const float DirectHitRadius = 0.9f;
    const float SplashRadius = 1.3f;
    const float ProbeLift = 0.5f;
    const float ProbeLength = 4f;

    Vector3 _velocity;
    float _damage;
    float _age;
    Transform? _player;

    static Material Glowing =>
        Assets.Shared(
            "AcidGlob",
            () =>
                new Material(Shader.Standard)
                {
                    Color = new(0.35f, 0.9f, 0.1f),
                    Glows = true,
                    EmissionColor = new(0.4f, 1.6f, 0.1f),
                }
        );

    /// <summary>Throws a glob on the arc that comes down on <paramref name="target"/>.</summary>
    public static void Launch(Vector3 from, Vector3 target, float directDamage)
    {
        var glob = new SceneObject("AcidGlob");
        glob.Transform.SetLocal(from, Quaternion.Identity, new(Diameter));
        glob.Add(new MeshRenderer { Mesh = Primitives.Sphere, Material = Glowing });

        // At 12 m the flight takes 1 s; 3 m would give 0.25 s and is raised to 0.5.
        float seconds = Maths.Clamp(Vector3.Distance(from, target) / FlightSpeed, ShortestFlight, LongestFlight);
        // The added climb cancels the fall over the flight: in 1 s, 4.905 m/s upward makes up for
        // a drop of 4.905 m.
        var velocity = (target - from) / seconds + Vector3.Up * (Gravity / 2f * seconds);
        glob.Add(
            new AcidGlob
            {
                _velocity = velocity,
                _damage = directDamage,
                _player = PlayerHarm.FindPlayer(),
            }
        );
        ZombieEffects.GlobTrail.PlayOn(glob);
    }

    protected override void OnFrame()
    {
        if (Hostiles.Held)
            return;
        _age += Clock.Delta;
        _velocity += Vector3.Down * Gravity * Clock.Delta;
        var next = Transform.Position + _velocity * Clock.Delta;
        // Tested by distance because the cast below leaves out the player's layer and would pass
        // through them.
        if (IsNearPlayer(next, DirectHitRadius))
            Splash(next, direct: true);
        else if (Physics.CastLine(Transform.Position, next, out var hit, PlayerHarm.Blockers, Triggers.Ignore))
            Splash(hit.Point, direct: false);
        else if (_age > Life)
            Owner.Destroy();
        else
            Transform.Position = next;
    }

    void Splash(Vector3 at, bool direct)
    {
        // A direct hit has already found the player to exist; otherwise the wider radius decides,
        // for the same damage.
        if (direct || IsNearPlayer(at, SplashRadius))
            PlayerHarm.Deal(_player!, _damage);
        Sound.PlayAt(Takes.Splash.Pick(), at, volume: 0.8f);
        // Starting 0.5 m up, the ray reaches 3.5 m below the splash, so a hit on a wall can still
        // put its puddle on the floor.
        bool grounded = Physics.CastRay(
            at + Vector3.Up * ProbeLift,
            Vector3.Down,
            out var ground,
            ProbeLength,
            PlayerHarm.Blockers,
            Triggers.Ignore
        );
        AcidPuddle.Spawn(grounded ? ground.Point : at);
        Owner.Destroy();
    }

    bool IsNearPlayer(Vector3 point, float radius) =>
        _player.Exists() && PlayerHarm.DistanceToChest(_player, point) < radius;
}
