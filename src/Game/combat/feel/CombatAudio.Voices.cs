/*
 * Gives each zombie that has a brain a sound source of its own, for groans, attacks, cries of pain
 * and death. RegisterZombies, run by the scan, fills the shared dictionary through GiveVoice,
 * which also ties attack and death to their sounds. Groan goes over the same dictionary every
 * frame for idle noises. A hit takes another path: VoiceNear picks the zombie by distance and
 * CryOut answers for it. LoadVoices must sort the clips into their sets first, or Play finds
 * nothing to pick from.
 */
using fennick;
using Game.Enemies;

namespace Game.Weapons;

// A voice on every zombie.
public sealed partial class CombatAudio
{
    const string VoicePrefix = "ZV_";

    /// <summary>A hit says only where it was: it belongs to the nearest zombie within so many metres.</summary>
    const float HitReach = 2f;

    const float HurtChance = 0.6f;
    const float HurtPause = 0.7f;

    readonly Dictionary<EnemyHealth, ZombieVoice> _voices = [];
    SoundClip[] _idle = [];
    SoundClip[] _attack = [];
    SoundClip[] _hurt = [];
    SoundClip[] _death = [];
    SoundClip[] _flesh = [];

    static void Play(ZombieVoice voice, SoundClip[] clips, float volume, float pitchMin, float pitchMax)
    {
        // The source may have gone with its zombie, and a set may have no clips; both mean
        // silence.
        if (!voice.Source.Exists() || clips.Length == 0)
            return;
        voice.Source.Pitch = Rng.Shared.Range(pitchMin, pitchMax);
        voice.Source.PlayOnce(Rng.Shared.Pick(clips), volume);
    }

    void LoadVoices(List<SoundClip> clips)
    {
        // A name must start with the prefix and contain at least one key, in the same case.
        // "ZV_Takes_Damage_1" would land in the hurt set, and a clip that matches several sets
        // goes into each.
        SoundClip[] Set(params string[] keys) =>
            [
                .. clips.Where(clip =>
                    clip.Name.StartsWith(VoicePrefix, StringComparison.Ordinal) && keys.Any(clip.Name.Contains)
                ),
            ];

        _idle = Set("Vox_Idle");
        _attack = Set("Attack_Vox", "Vox_Attack");
        _hurt = Set("Takes_Damage");
        _death = Set("Death");
        _flesh = Set("Flesh_Impact");
    }

    /// <summary>
    /// Entries are removed while the dictionary is being walked, which Dictionary.Remove allows in
    /// modern .NET; adding there would throw, so new zombies wait for the second loop.
    /// </summary>
    void RegisterZombies()
    {
        // A long survival run would otherwise carry every zombie that it ever saw.
        foreach (var (enemy, _) in _voices)
            if (!enemy.Exists())
                _voices.Remove(enemy);
        foreach (var enemy in Scene.All<EnemyHealth>())
            if (!_voices.ContainsKey(enemy) && enemy.Get<EnemyAI>() is { } brain)
                _voices[enemy] = GiveVoice(enemy, brain);
    }

    /// <summary>
    /// Call it once for a zombie: a second call would subscribe again and double its attack and
    /// death sounds. The dictionary check in RegisterZombies sees to that.
    /// </summary>
    ZombieVoice GiveVoice(EnemyHealth enemy, EnemyAI brain)
    {
        var source = new SoundSource
        {
            SpatialBlend = 1f,
            RollOff = RollOff.Linear,
            NearDistance = 2f,
            FarDistance = 28f,
        };
        // The random first delay keeps zombies found in the same scan from groaning together.
        var voice = new ZombieVoice(enemy.Owner.Add(source)) { NextIdle = Clock.Time + Rng.Shared.Range(1f, 6f) };
        brain.Attacked += () => Play(voice, _attack, 0.95f, 0.72f, 0.85f);
        enemy.events.OnDeath.Add(() =>
        {
            // This bars later groans and cries through CanSound. Play does not look at it, so the
            // death cry itself is still heard.
            voice.Dead = true;
            Play(voice, _death, 1f, 0.68f, 0.8f);
        });
        return voice;
    }

    void Groan()
    {
        foreach (var voice in _voices.Values)
        {
            if (!voice.CanSound || Clock.Time < voice.NextIdle)
                continue;
            // The time moves on even if the source is busy, so that groan is dropped rather than
            // played late.
            voice.NextIdle = Clock.Time + Rng.Shared.Range(4f, 10f);
            if (!voice.Source.IsPlaying)
                Play(voice, _idle, 0.7f, 0.62f, 0.8f);
        }
    }

    ZombieVoice? VoiceNear(Vector3 position)
    {
        // Distances are compared squared, to save the root. The limit starts at 4 and shrinks with
        // each closer voice: zombies at 1.5 m and 1 m lower it to 2.25, then to 1. Null means that
        // none was within reach.
        var (nearest, least) = ((ZombieVoice?)null, HitReach * HitReach);
        foreach (var voice in _voices.Values)
        {
            float squared = Vector3.DistanceSquared(voice.Source.Transform.Position, position);
            if (voice.CanSound && squared < least)
                (nearest, least) = (voice, squared);
        }
        return nearest;
    }

    void CryOut(ZombieVoice voice)
    {
        // The thud of flesh comes with every hit, while the cry below is held back by a pause and
        // by chance.
        if (_flesh.Length > 0)
            voice.Source.PlayOnce(Rng.Shared.Pick(_flesh), 0.5f);
        // A failed roll leaves NextHurt alone, so the next hit may roll at once. Only a cry starts
        // the pause: one at 10 s blocks others until 10.7 s.
        if (Clock.Time < voice.NextHurt || !Rng.Shared.Chance(HurtChance))
            return;
        voice.NextHurt = Clock.Time + HurtPause;
        Play(voice, _hurt, 0.85f, 0.66f, 0.8f);
    }

    sealed class ZombieVoice(SoundSource source)
    {
        public readonly SoundSource Source = source;

        // In game time.
        public float NextIdle;
        public float NextHurt;

        public bool Dead;

        public bool CanSound => !Dead && Source.Exists();
    }
}
