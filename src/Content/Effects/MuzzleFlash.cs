namespace Content.Effects;

/// <summary>The flash of one weapon class, which rides with the camera and lights its surroundings.</summary>
/// <param name="Size">Across the star, in metres.</param>
/// <param name="Smoke">How many billows it leaves.</param>
/// <param name="Light">The intensity of its light.</param>
sealed record MuzzleFlash(string WeaponClass, float Size, int Sparks, int Smoke, float Light)
{
    /// <summary>Three frames: any shorter and some are never seen.</summary>
    const float Seconds = 0.05f;

    public static readonly MuzzleFlash[] All =
    [
        new("Pistol", 0.16f, Sparks: 3, Smoke: 2, Light: 1.8f),
        new("SMG", 0.18f, Sparks: 2, Smoke: 1, Light: 1.6f),
        new("Rifle", 0.25f, Sparks: 3, Smoke: 1, Light: 2.2f),
        new("Revolver", 0.27f, Sparks: 8, Smoke: 3, Light: 2.6f),
        new("RocketLauncher", 0.5f, Sparks: 20, Smoke: 4, Light: 3.4f),
        // Every pellet brings a flash of its own, so eight of these lie on top of each other.
        new("Shotgun", 0.27f, Sparks: 2, Smoke: 1, Light: 0.7f),
    ];

    static readonly Color Warm = new(1f, 0.72f, 0.38f);

    public string Name => "MuzzleFlash_" + WeaponClass;

    public SceneObject Build() =>
        Template.Build(
            Name,
            flash =>
            {
                flash.Lasts(0.45f);
                flash
                    .Smoke(Smoke, new(0.6f, 0.58f, 0.55f, 0.16f), Size * 0.7f, new(0.6f, 2.2f), new(0.25f, 0.42f))
                    .Fanned(25f)
                    .Gravity = -0.08f;
                flash.Flare("FireGlow", Warm.WithAlpha(0.1f * Light), Size * 2f, Seconds);
                flash.Flare("Flash", Color.White, Size, Seconds);
                flash.Sparks(Sparks, 0.008f, new(4f, 11f), new(0.06f, 0.16f)).Fanned(22f);

                // A stretched particle trails behind its head, so the jet is born at its far end.
                var jet = flash.Burst("Jet", 2, new(Size * 0.35f, Size * 0.5f), 1f, Seconds).Stretched(length: 3.5f);
                jet.Transform.LocalPosition = Vector3.Forward * Size * 1.4f;
                LightFlash.AddTo(flash, new(0f, 0.1f, 0.25f), Warm, peak: Light, range: 9f, seconds: 0.08f);

                foreach (var emitter in flash.GetAllInChildren<Emitter>(includeInactive: true))
                    emitter.InWorld = false;
                flash.SetLayerOfTree(Layers.Weapons);
            }
        );
}
