/*
 * Tries to bring up the premium main menu on a host object and tells the caller whether it worked.
 * TryStart needs a living host and an enabled config, initializes the menu and only then starts
 * the music. A fault while initializing is logged and becomes false, whereas a fault in the music
 * is logged and the menu stays.
 */
using Game.Audio;

namespace Game.UI.Premium;

/// <summary>Starts the themed main menu, or leaves things as they were so that the plain one can take over.</summary>
public static class PremiumMenuBootstrap
{
    public const string ConfigResourcePath = "UI/PremiumUIConfig";

    /// <summary>Asks for the crossfade of the audio profile.</summary>
    const float UsualCrossfade = -1f;

    public static bool TryStart(SceneObject? host)
    {
        if (!host.Exists() || Assets.Load<PremiumUIConfig>(ConfigResourcePath) is not { IsEnabled: true } config)
            return false;

        // Noted before TryInitialize can add the component, so that a failed start removes only
        // what was added here and leaves an earlier menu in place.
        bool added = host.Get<PremiumMenuUI>() is null;
        if (TryInitialize(host, config))
        {
            StartMusic(host);
            return true;
        }
        if (added && host.Get<PremiumMenuUI>() is { } menu)
        {
            menu.Enabled = false;
            menu.DestroyComponent();
        }
        return false;
    }

    static bool TryInitialize(SceneObject host, PremiumUIConfig config)
    {
        try
        {
            return host.GetOrAdd<PremiumMenuUI>().Initialize(config);
        }
        catch (Exception fault)
        {
            Log.Error("[PremiumMenuBootstrap] Premium menu failed; using legacy menu.", host);
            Log.Fault(fault, host);
            return false;
        }
    }

    static void StartMusic(SceneObject host)
    {
        try
        {
            GameAudioDirector.EnsureExists()?.PlayMenuMusic(UsualCrossfade);
        }
        catch (Exception fault)
        {
            Log.Warning("[PremiumMenuBootstrap] Premium menu started without menu audio.");
            Log.Fault(fault, host);
        }
    }
}
