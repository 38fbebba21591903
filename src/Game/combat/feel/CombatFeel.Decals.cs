/*
 * Leaves a fading bloodstain where a ray, cast from the wound along the bullet's path and bent
 * downwards, meets a surface. SpawnDecal fills a fixed pool at its first success, then takes slots
 * in turn and stamps each with its time of birth. AnimateDecals works out the opacity from that
 * time every frame and switches off stains that are too old. HideDecals clears them at a scene
 * change, but keeps the objects for the next scene.
 */
namespace Game.Weapons;

// Stains on the ground and walls behind a wound. The oldest gives way to the newest.
public sealed partial class CombatFeel
{
    const int DecalPool = 28;

    // In seconds of game time.
    const float DecalLife = 30f;
    const float DecalFadeIn = 0.15f;
    const float DecalFadeOut = 5f;

    // In metres.
    const float DecalReach = 3f;
    /// <summary>
    /// Raises the stain off the surface, so that the two do not flicker through each other.
    /// </summary>
    const float DecalLift = 0.012f;

    /// <summary>Blood falls as it flies.</summary>
    static readonly Vector3 DecalDrop = new(0f, -0.9f, 0f);

    static readonly Color DecalTint = new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// The ray passes through whatever is on other layers, so the struck zombie on the Enemy layer
    /// does not catch its own stain.
    /// </summary>
    readonly LayerMask _decalMask = LayerMask.Named("Default", "Ground", "Grass", "Mud", "Wood", "Metal", "Object");
    readonly Mesh _quad = BuildQuad();
    readonly List<(MeshRenderer Renderer, float Born)> _decals = [];
    int _nextDecal;
    Material? _decalMat;

    /// <summary>
    /// A square with sides of 1, whose front looks along its own backward axis. SpawnDecal
    /// therefore points its forward axis into the surface.
    /// </summary>
    static Mesh BuildQuad() =>
        new()
        {
            Name = "DecalQuad",
            Positions = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
            UVs = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)],
            Parts =
            [
                [0, 1, 2, 2, 1, 3],
            ],
        };

    void SpawnDecal(Vector3 point, Vector3 bulletDir)
    {
        // A level shot is bent about 42 degrees downwards. From a wound 1.5 m up it meets flat
        // ground after some 2.2 m, within reach.
        var fall = (bulletDir + DecalDrop).Normalized;
        // A miss returns before a slot is taken, so no older stain is lost for it.
        if (_decalMat is null || !Physics.CastRay(point, fall, out var hit, DecalReach, _decalMask, Triggers.Ignore))
            return;
        while (_decals.Count < DecalPool)
            _decals.Add((BuildDecal(), 0f));
        var decal = _decals[_nextDecal].Renderer;
        // The tuple is a value, so the new birth time has to be written back to the list.
        _decals[_nextDecal] = (decal, Clock.Time);
        _nextDecal = (_nextDecal + 1) % DecalPool;

        decal.Owner.Active = true;
        // It starts clear, as the last use may have left another opacity; AnimateDecals fades it
        // in.
        decal.ColorOverride = DecalTint.WithAlpha(0f);
        decal.Transform.Place(hit.Point + hit.Normal * DecalLift, Quaternion.Facing(-hit.Normal));
        // A random turn about its own axis, after Place has set the rotation, keeps stains from
        // looking alike.
        decal.Transform.Turn(0f, 0f, Rng.Shared.Range(0f, 360f));
        decal.Transform.LocalScale = new(Rng.Shared.Range(0.45f, 1.05f));
    }

    MeshRenderer BuildDecal() =>
        new SceneObject("BloodDecal", this) { Active = false }.Add(
            new MeshRenderer
            {
                Mesh = _quad,
                Material = _decalMat,
                Shadows = ShadowCasting.Off,
            }
        );

    void AnimateDecals()
    {
        foreach (var (decal, born) in _decals)
        {
            if (!decal.Owner.Active)
                continue;
            float age = Clock.Time - born;
            // The product of fade-out and fade-in: at 0.075 s it is 0.5, from 0.15 s to 25 s it is
            // 1, and at 27.5 s it is 0.5 again.
            float alpha = Maths.Clamp01((DecalLife - age) / DecalFadeOut) * Maths.Clamp01(age / DecalFadeIn);
            decal.ColorOverride = DecalTint.WithAlpha(alpha);
            decal.Owner.Active = age <= DecalLife;
        }
    }

    void HideDecals()
    {
        foreach (var (decal, _) in _decals)
            decal.Owner.Active = false;
    }
}
