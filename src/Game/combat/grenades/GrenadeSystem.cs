/*
 * Keeps the number of grenades left in the current scene and turns a throw into a flying, fused
 * object. Install starts one kept component, which sets its count afresh whenever a scene loads;
 * Throw, Count and SetUnlimited go through it. A throw is first checked, then paid for, built and
 * launched. From there LiveGrenade runs the fuse and calls back into PlayBounce and Explode.
 */
using fennick;
using Game.Core;
using Game.Mobile;
using Game.Player;
using Game.Save;

namespace Game.Weapons;

/// <summary>The player's frag grenades: two free ones in every mission, and then the bought stock.</summary>
public sealed partial class GrenadeSystem : Component
{
    public const int FreePerMission = 2;

    /// <summary>What the counter shows while throws cost nothing.</summary>
    const int UnlimitedCount = 9;

    // In seconds of game time.
    const float Fuse = 2.2f;
    const float Cooldown = 0.9f;

    // In metres a second.
    const float ThrowSpeed = 17f;
    const float ThrowLift = 3.5f;
    const float QuietestBounce = 1.2f;

    /// <summary>The share of the thrower's velocity that a grenade takes along.</summary>
    const float Carry = 0.6f;

    static readonly Vector3 GrenadeScale = new(0.075f, 0.055f, 0.075f);

    /// <summary>Where it leaves the hand, seen from the eye.</summary>
    static readonly Vector3 Hand = new(0.15f, -0.12f, 0.55f);

    static GrenadeSystem? _instance;

    int _count;
    /// <summary>
    /// The earliest Clock.Time at which the next throw is accepted.
    /// </summary>
    float _ready;
    bool _inGameplay;
    bool _unlimited;
    SoundClip[] _bounce = [];
    SoundClip[] _boom = [];
    SoundClip? _throw;

    /// <summary>
    /// Raised after the count is set, and without a value, so listeners read Count.
    /// </summary>
    public static event Action? Changed;

    /// <summary>Those left in this scene.</summary>
    public static int Count => _instance.OrNull()?._count ?? 0;

    static int Stock => Math.Max(0, SaveSystem.Data.grenades);

    public static void Install()
    {
        if (_instance.Exists())
            return;
        _instance = KeptService.Start<GrenadeSystem>();
    }

    public static void ResetStatics() => (_instance, Changed) = (null, null);

    /// <summary>False when nothing was thrown.</summary>
    public static bool Throw() => _instance.Exists() && _instance.TryThrow();

    /// <summary>Throws cost nothing until the scene is left.</summary>
    public static void SetUnlimited()
    {
        if (!_instance.Exists())
            return;
        (_instance._unlimited, _instance._count) = (true, UnlimitedCount);
        Changed?.Invoke();
    }

    /// <param name="strength">The speed of the impact.</param>
    public void PlayBounce(Vector3 at, float strength)
    {
        // Volume grows with the impact up to 8 m/s: a hit at 4 m/s plays at 0.35, one at 8 or more
        // at 0.7.
        if (_bounce.Length > 0 && strength >= QuietestBounce)
            Sound.PlayAt(Rng.Shared.Pick(_bounce), at, 0.7f * Maths.Clamp01(strength * 0.125f));
    }

    protected override void OnWake()
    {
        var clips = Assets.LoadAll<SoundClip>("Audio");
        _bounce = [.. clips.Where(clip => clip.Name.Contains("Blast_Bounce"))];
        // A clip whose name holds both words counts as a bounce only.
        _boom = [.. clips.Except(_bounce).Where(clip => clip.Name.Contains("Blast_Explosion"))];
        _throw = clips.Find(clip => clip.Name == "SFX_Throw");
        Scene.Loaded += _ => ResetForScene();
        // The event covers later scenes, this call the one open now.
        ResetForScene();
    }

    void ResetForScene()
    {
        _unlimited = false;
        _inGameplay = Scene.Find<PlayerStats>() is not null;
        _count = _inGameplay ? Counts.Plus(Stock, FreePerMission) : 0;
        Changed?.Invoke();
    }

    bool TryThrow()
    {
        if (!_inGameplay || _count <= 0 || Clock.Time < _ready || Clock.TimeScale <= 0f || PauseMenu.isPaused)
            return false;
        if (Scene.Find<PlayerStats>() is not { Health: > 0f } player || Camera.Main is not { } camera)
            return false;

        // Every refusal comes before this line, so a failed attempt costs neither a grenade nor
        // the cooldown.
        _ready = Clock.Time + Cooldown;
        if (!_unlimited)
            Spend();
        Changed?.Invoke();
        var grenade = BuildGrenade(ThirdPersonBody.ViewOrigin(camera) + camera.Transform.DirectionToWorld(Hand));
        ThirdPersonBody.NotifyThrow();
        Launch(grenade, player, camera.Transform.Forward);
        Sound.PlayAt(_throw, grenade.Transform.Position, 0.6f);
        MobileHaptics.Light();
        return true;
    }

    /// <summary>The free ones go first, so the save changes only once the throws eat into the stock.</summary>
    void Spend()
    {
        // With 3 in stock the count starts at 5. The first two throws leave 4 and 3, so nothing is
        // written; the third leaves 2, which is below the stock and becomes the new stock.
        if (--_count >= Stock)
            return;
        SaveSystem.Data.grenades = _count;
        SaveSystem.Save();
    }

    SceneObject BuildGrenade(Vector3 at)
    {
        // Cover does not list this layer, so a grenade lying about shields nobody from another's
        // blast.
        var grenade = new SceneObject("Grenade") { Layer = Layers.IgnoreRaycast };
        grenade.Transform.SetLocal(at, Rng.Shared.Rotation(), GrenadeScale);
        if (CombatFxLibrary.Instance is { grenadeMesh: { } mesh } library)
            grenade.Add(new MeshRenderer { Mesh = mesh, Material = library.grenadeMaterial });
        grenade.Add(
            new Trail
            {
                Lifetime = 0.25f,
                StartWidth = 0.035f,
                EndWidth = 0f,
                Material = Assets.Load<Material>("FX/FX_Tracer"),
                Shadows = ShadowCasting.Off,
            }
        );
        // The fuse starts here, before Launch adds the body, which LiveGrenade therefore looks up
        // only when it needs it.
        grenade.Add<LiveGrenade>().Init(this, Fuse);
        return grenade;
    }

    static void Launch(SceneObject grenade, PlayerStats thrower, Vector3 ahead)
    {
        var shell = grenade.Add(new SphereCollider { Radius = 0.6f, Bounce = 0.3f });
        // The grenade starts about half a metre from the eye and could otherwise strike the
        // thrower on its way out.
        foreach (var own in thrower.GetAllInChildren<Collider>())
            Physics.Ignore(shell, own);

        var body = grenade.Add(
            new Body
            {
                Mass = 0.4f,
                Damping = 0.05f,
                SpinDamping = 0.4f,
            }
        );
        var carried = thrower.Get<Body>()?.Velocity ?? Vector3.Zero;
        // Looking level while running ahead at 5 m/s gives 17 + 3 = 20 m/s forward and 3.5 up. The
        // lift follows the world's up, whatever the aim.
        body.Velocity = ahead * ThrowSpeed + Vector3.Up * ThrowLift + carried * Carry;
        body.Spin = Rng.Shared.InSphere() * 12f;
    }
}
