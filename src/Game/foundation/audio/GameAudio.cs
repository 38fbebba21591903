using Game.Audio;
using Game.Core;

namespace Game.UI;

/// <summary>The interface's sounds and stings, one call each. A missing clip is silent.</summary>
public static class GameAudio
{
    /// <summary>Tells the path and volume of every clip that is asked for, whether or not it can be played.</summary>
    public static event Action<string, float>? Played;

    public static void Click() => GameAudioDirector.EnsureExists()?.PlayUIClick();

    public static void Error() => Play("UI_Error", 0.75f);

    public static void Upgrade() => Play("UI_Purchase", 0.9f);

    public static void Victory() => Sting("Sting_Victory", duckSeconds: 3.2f);

    public static void Defeat() => Sting("Sting_Defeat", duckSeconds: 3.4f);

    public static void Revive() => Sting("Revive", duckSeconds: 1.2f);

    public static void CrateOpen() => Play("Revive", 1f);

    public static void RewardClaim() => Crate("Reward_Claim", 0.9f);

    public static void Crate(string clip, float volume = 1f) => PlayPath("Sound/Crates/" + clip, volume);

    /// <summary>Answers every purchase in the shop with a sound.</summary>
    public static void Install()
    {
        ShopTransactionService.PurchaseResolved -= OnPurchase;
        ShopTransactionService.PurchaseResolved += OnPurchase;
    }

    public static void ResetStatics() => Played = null;

    static void OnPurchase(bool ok)
    {
        if (ok)
            Play("UI_Purchase", 0.85f);
        else
            Error();
    }

    static void Sting(string name, float duckSeconds)
    {
        Play(name, 0.95f);
        GameAudioDirector.EnsureExists()?.Duck(duckSeconds);
    }

    static void Play(string name, float volume) => PlayPath("Sound/UI/" + name, volume);

    static void PlayPath(string path, float volume)
    {
        Played?.Invoke(path, volume);
        if (Assets.Load<SoundClip>(path) is { } clip)
            GameAudioDirector.EnsureExists()?.PlayUIClip(clip, volume);
    }
}
