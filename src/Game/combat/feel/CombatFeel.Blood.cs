/*
 * Shows a wound as three emitters under one root: droplets at the entry, droplets at the exit, and
 * mist. SpawnBlood builds the whole pool at the first wound, then takes the next burst in turn,
 * places and aims it, and plays it afresh. OnHit calls it for weapon hits, and SpawnBloodStatic
 * for other wounds. The materials must be loaded by OnWake before the first burst is built, since
 * the renderers take them at that moment.
 */
namespace Game.Weapons;

// Sprays of blood. A few are built and then take turns.
public sealed partial class CombatFeel
{
    const int BurstPool = 10;

    readonly List<(Emitter Entry, Emitter Exit, Emitter Mist)> _bursts = [];
    /// <summary>
    /// The burst to use next, which is also the one used longest ago once all have had a turn.
    /// </summary>
    int _nextBurst;
    Material? _dropletMat;
    Material? _mistMat;

    /// <summary>A spray and a stain, for wounds that no weapon reports.</summary>
    public static void SpawnBloodStatic(Vector3 point, Vector3 direction, bool heavy)
    {
        // Until the component is installed, such wounds leave no mark.
        if (!_instance.Exists())
            return;
        _instance.SpawnBlood(point, direction, direction, heavy);
        _instance.SpawnDecal(point, direction);
    }

    void SpawnBlood(Vector3 point, Vector3 normal, Vector3 bulletDir, bool headshot)
    {
        // Without the droplet material there is no blood at all, mist included. Leaving before the
        // pool is built also means that no burst is made without it.
        if (_dropletMat is null)
            return;
        // All ten are built at the first wound, and later calls pass straight through. Nothing
        // shows yet, because AddPuff turns off playing on enable.
        while (_bursts.Count < BurstPool)
            _bursts.Add(BuildBurst());
        var (entry, exit, mist) = _bursts[_nextBurst];
        // After slot 9 comes slot 0, so an eleventh wound takes over the first one's burst.
        _nextBurst = (_nextBurst + 1) % BurstPool;

        // The three emitters share this parent, so moving it brings them all to the wound.
        entry.Transform.Parent!.Position = point;
        // Entry droplets leave halfway between the surface normal and the way back to the shooter;
        // exit droplets follow the bullet.
        entry.Transform.Rotation = Quaternion.Facing(Vector3.BlendAround(normal, -bulletDir, 0.5f));
        exit.Transform.Rotation = Quaternion.Facing(bulletDir);
        (entry.Burst, exit.Burst) = headshot ? (44, 22) : (26, 9);
        foreach (var emitter in (ReadOnlySpan<Emitter>)[entry, exit, mist])
        {
            // Droplets left from the burst's last use would otherwise linger into the new wound.
            emitter.Clear();
            emitter.Play();
        }
    }

    (Emitter, Emitter, Emitter) BuildBurst()
    {
        var root = new SceneObject("BloodBurst", this);
        return (Droplets(root, "Entry", 1.6f, 4.2f), Droplets(root, "Exit", 2.2f, 5.5f), Mist(root));
    }

    /// <summary>
    /// Burst is not set here because SpawnBlood sets it for each wound. The largest, 44 for a
    /// headshot, fits within the 48 particles allowed.
    /// </summary>
    Emitter Droplets(SceneObject root, string name, float minSpeed, float maxSpeed) =>
        AddPuff(
            new SceneObject(name, root),
            new Emitter
            {
                MaxParticles = 48,
                Lifetime = new(0.35f, 0.65f),
                Speed = new(minSpeed, maxSpeed),
                Size = new(0.018f, 0.045f),
                Color = new(new(0.42f, 0.01f, 0.01f), new(0.62f, 0.04f, 0.03f)),
                ColorOverLife = Gradient.Fade((0f, 1f), (0.7f, 1f), (1f, 0f)),
                Gravity = 1.5f,
                Shape = EmitterShape.Cone(26f, 0.02f),
            },
            new ParticleRenderer
            {
                Material = _dropletMat,
                Facing = ParticleFacing.Stretched,
                StretchLength = 0.7f,
                StretchSeconds = 0.04f,
            }
        );

    /// <summary>
    /// Its burst stays at 4, headshot or not. Each puff swells from 0.6 to 1.6 times its size as it
    /// fades, so one of 0.5 ends at 0.8.
    /// </summary>
    Emitter Mist(SceneObject root) =>
        AddPuff(
            new SceneObject("Mist", root),
            new Emitter
            {
                MaxParticles = 6,
                Burst = 4,
                Lifetime = new(0.22f, 0.38f),
                Speed = new(0.2f, 0.7f),
                Size = new(0.28f, 0.5f),
                SizeOverLife = Curve.Linear((0f, 0.6f), (1f, 1.6f)),
                Color = new Color(0.45f, 0.02f, 0.02f, 0.8f),
                ColorOverLife = Gradient.Fade((0f, 0.9f), (1f, 0f)),
                Shape = EmitterShape.Sphere(0.04f),
            },
            new ParticleRenderer { Material = _mistMat }
        );

    /// <summary>Makes an emitter one that lets a single burst go each time it is played.</summary>
    static Emitter AddPuff(SceneObject holder, Emitter emitter, ParticleRenderer renderer)
    {
        (emitter.Duration, emitter.Rate) = (0.1f, 0f);
        (emitter.Loop, emitter.PlayWhenEnabled, emitter.InWorld) = (false, false, true);
        renderer.Shadows = ShadowCasting.Off;
        holder.Add(renderer);
        return holder.Add(emitter);
    }
}
