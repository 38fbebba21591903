/*
 * Describes bullet hits as one row of numbers per surface, from which Spray builds the short burst
 * of dust, chips and sparks, and Hole the mark that stays behind. Both are made along +z, so
 * whoever places them must turn that axis to the surface's normal.
 */
using Content.Sounds;

namespace Content.Effects;

/// <summary>What a bullet does to one kind of surface. In both of its effects +z points out of the surface.</summary>
/// <param name="Bare">The colour of what lies under the surface, as 0xRRGGBB.</param>
/// <param name="HoleSize">Across the smudge, in metres.</param>
sealed record Impact(string Layer, uint Dust, uint Bare, int Billows, int Chips, int Sparks, float HoleSize)
{
    /// <summary>
    /// Given both to the object and to its FadingMark, so the two end together: with a fade of 1.5
    /// seconds, the mark is solid until 5.5 and fully clear at 7.
    /// </summary>
    const float HoleSeconds = 7f;

    /// <summary>
    /// Layer also goes into the asset paths and the choice of sound, so each must be unique and
    /// known to Sfx.Hits, save Default.
    /// </summary>
    public static readonly Impact[] All =
    [
        new("Default", 0x8E8A82, 0xB4B0A6, Billows: 4, Chips: 7, Sparks: 2, HoleSize: 0.2f),
        new("Ground", 0x7C7770, 0xA8A49A, Billows: 4, Chips: 8, Sparks: 2, HoleSize: 0.26f),
        new("Grass", 0x565238, 0x46502A, Billows: 3, Chips: 12, Sparks: 0, HoleSize: 0.27f),
        new("Mud", 0x4A3C2C, 0x3E3022, Billows: 2, Chips: 14, Sparks: 0, HoleSize: 0.3f),
        new("Wood", 0x86745A, 0xC4A070, Billows: 2, Chips: 10, Sparks: 0, HoleSize: 0.17f),
        new("Metal", 0x5E6064, 0xC8CCD0, Billows: 1, Chips: 0, Sparks: 14, HoleSize: 0.13f),
    ];

    bool IsMetal => Layer == "Metal";

    public SceneObject Spray() =>
        Template.Build(
            "Impact_" + Layer,
            impact =>
            {
                impact.Lasts(0.9f);
                impact
                    .Smoke(Billows, Color.FromHex(Dust, 0.6f), new(0.3f, 0.55f), new(0.6f, 4f), new(0.45f, 0.85f))
                    .Fanned(20f);
                // A count of 0 means the surface has no such particles, and the emitter is left
                // out altogether: metal throws no chips, and grass, mud and wood no sparks.
                if (Chips > 0)
                    impact
                        .Debris(
                            Chips,
                            Color.FromHex(Bare).Shaded(0.7f),
                            new(0.02f, 0.055f),
                            new(1.5f, 4.5f),
                            new(0.4f, 0.8f)
                        )
                        .Fanned(40f);
                if (Sparks > 0)
                    impact.Sparks(Sparks, 0.022f, new(2f, 7f), new(0.12f, 0.4f)).Fanned(70f);
                if (IsMetal)
                    impact.Flare("Flash", Color.White, 0.28f, 0.06f).Transform.LocalPosition = Vector3.Forward * 0.06f;
                // Default has no sounds of its own and borrows those of Ground.
                SoundTakes.AddTo(impact, Sfx.Hits(Layer == "Default" ? "Ground" : Layer), volume: 0.7f, reach: 35f);
            }
        );

    public SceneObject Hole() =>
        Template.Build(
            "Hole_" + Layer,
            hole =>
            {
                hole.Lasts(HoleSeconds);
                var mark = new SceneObject("Mark", hole);
                // Raised 0.004 off the surface so that the two don't flicker through each other,
                // and turned about so that the quad's face looks outward. The scale is HoleSize
                // itself, as the quad is one unit wide.
                mark.Transform.SetLocal(Vector3.Forward * 0.004f, Quaternion.FromAngles(0f, 180f, 0f), new(HoleSize));
                mark.Add(
                    new MeshRenderer
                    {
                        Mesh = Primitives.Quad,
                        Material = HoleMaterial(),
                        Shadows = ShadowCasting.Off,
                    }
                );
                // Sits on the same object as the renderer, because it looks the renderer up there
                // on each frame to fade it.
                mark.Add(new FadingMark { seconds = HoleSeconds });
            }
        );

    /// <summary>Lit, or its pale crater would shine at night.</summary>
    Material HoleMaterial() =>
        new()
        {
            Name = "Hole_" + Layer,
            MainTexture = EffectPictures.Hole(Color.FromHex(Bare), raggedness: IsMetal ? 0.2f : 1f),
            Queue = Shader.TransparentQueue,
            IsDecal = true,
            Gloss = 0f,
        };
}
