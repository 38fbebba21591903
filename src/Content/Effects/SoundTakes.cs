namespace Content.Effects;

/// <summary>Plays one of several takes on the source beside it whenever it is switched on.</summary>
sealed class SoundTakes : Component
{
    public SoundClip[] takes = [];

    /// <param name="reach">The metres at which it is no longer heard.</param>
    public static void AddTo(SceneObject effect, SoundClip[] takes, float volume, float reach)
    {
        effect.Add(
            new SoundSource
            {
                Volume = volume,
                SpatialBlend = 1f,
                RollOff = RollOff.Linear,
                NearDistance = reach / 10f,
                FarDistance = reach,
            }
        );
        effect.Add(new SoundTakes { takes = takes });
    }

    // By the frame's number, so that an effect more or less never changes the game's own dice.
    protected override void OnEnabled() => this.Get<SoundSource>()!.PlayOnce(takes[Clock.Frame % takes.Length]);
}
