/*
 * Keeps three loops, heartbeat, breath and wind, in step with the player's health and sprinting.
 * The scan in OnFrame calls FindPlayer until there is a player, and FollowPlayer then works out a
 * target volume for each loop every frame. Fade alone moves the volumes towards those targets, and
 * starts or stops the sources as they cross the edge of silence. A scene change goes through
 * ForgetPlayer, which cuts the loops and clears the state. AddLoop must have made the sources
 * before any of this runs.
 */
using fennick;
using Game.Core;

namespace Game.Weapons;

// The loops that tell how the player is doing.
public sealed partial class CombatAudio
{
    const float WindVolume = 0.22f;
    const float Silent = 0.001f;

    /// <summary>Slower than this, in metres a second, a held sprint key is no effort.</summary>
    const float SprintSpeed = 2f;

    /// <summary>Seconds of sprinting before the breath is heard.</summary>
    const float FreshSprint = 3f;

    SoundSource _heartSource = null!;
    SoundSource _breathSource = null!;
    SoundSource _windSource = null!;
    PlayerStats? _player;
    PlayerMovement? _movement;
    InputManager? _input;
    float _sprintTime;
    float _exertion;
    bool _playerDead;

    /// <param name="speed">In volume a second.</param>
    static void Fade(SoundSource source, float target, float speed)
    {
        // A loop whose clip was not found stays silent, and the others carry on.
        if (source.Clip is null)
            return;
        // Unscaled time keeps a fade moving at its own pace when game time is slowed; Exert, by
        // contrast, counts in game time.
        source.Volume = Maths.Approach(source.Volume, target, speed * GameClock.UnscaledDeltaTime);
        if (source.Volume > Silent && !source.IsPlaying)
            source.Play();
        else if (source.Volume <= Silent && source.IsPlaying)
            source.Stop();
    }

    SoundSource AddLoop(string name, SoundClip? clip) =>
        new SceneObject(name, this).Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                Volume = 0f,
            }
        );

    void FindPlayer()
    {
        (_player, _movement, _input) = (
            Scene.Find<PlayerStats>(),
            Scene.Find<PlayerMovement>(),
            Scene.Find<InputManager>()
        );
        _player?.AddOnDieListener(OnPlayerDied);
    }

    void ForgetPlayer()
    {
        (_player, _movement, _input) = (null, null, null);
        (_playerDead, _exertion) = (false, 0f);
        // These are cut at once rather than faded, since the player they told of is gone.
        foreach (var loop in (ReadOnlySpan<SoundSource>)[_heartSource, _breathSource, _windSource])
        {
            loop.Volume = 0f;
            loop.Stop();
        }
    }

    void OnPlayerDied()
    {
        // FollowPlayer clears this flag as soon as the player is no longer dead.
        _playerDead = true;
        _ui.PlayOnce(_deathRing, 0.9f);
    }

    void FollowPlayer()
    {
        // A revive brings the loops back.
        _playerDead &= _player is { IsDead: true };
        if (!_player.Exists() || _playerDead)
        {
            Fade(_windSource, 0f, 0.5f);
            Fade(_heartSource, 0f, 1.5f);
            Fade(_breathSource, 0f, 1f);
            return;
        }

        Exert();
        // The divisor is at least 1, so a maximum of zero cannot break the division.
        float health = Maths.Clamp01(_player.Health / MathF.Max(_player.MaxHealth, 1f));
        // The bounds run downwards: 0 at 40% health, 1 at 12%. At 26% it is 0.5, which gives a
        // volume of 0.45 and a pitch of 1.125.
        float heart = Maths.InverseLerp(0.4f, 0.12f, health);
        float breath = Maths.InverseLerp(0.55f, 0.2f, health);
        Fade(_windSource, WindVolume, 0.5f);
        Fade(_heartSource, 0.9f * heart, 1.2f);
        _heartSource.Pitch = 1f + 0.25f * heart;
        // The stronger cause wins; they do not add up. Full exertion alone gives 0.33, and health
        // at 20% gives 0.44.
        Fade(_breathSource, 0.55f * MathF.Max(0.8f * breath, 0.6f * _exertion), 0.8f);
    }

    void Exert()
    {
        // With no input, movement or body the comparison is false, which counts as not sprinting.
        bool sprinting = _input is { Sprinting: true } && _movement?.Get<Body>()?.Velocity.Length() > SprintSpeed;
        // One frame without sprinting sets it back to 0, so the three seconds must be unbroken.
        _sprintTime = sprinting ? _sprintTime + Clock.Delta : 0f;
        var (target, rate) = _sprintTime > FreshSprint ? (1f, 0.4f) : (0f, 0.15f);
        // From rest it takes 2.5 seconds to reach 1, and about 6.7 seconds to fade again.
        _exertion = Maths.Approach(_exertion, target, rate * Clock.Delta);
    }
}
