/*
 * Ties the paths at which the game looks for its settings to the methods that make them. Register
 * hands over factories, not finished records.
 */
using Content.Interface;
using Content.Sounds;
using Game.Audio;
using Game.Core;
using Game.UI.Premium;

namespace Content.Data;

/// <summary>The designer's records that the game loads by path.</summary>
public static class GameData
{
    public static void Register()
    {
        Assets.Register(GameCatalog.ResourcePath, Catalog.Make);
        Assets.Register(GameAudioDirector.ProfileResourcePath, AudioProfile);
        Assets.Register(MonetizationConfig.ResourcePath, () => new MonetizationConfig());
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, MenuTheme);
    }

    static PremiumUIConfig MenuTheme() =>
        new() { brandIcon = InterfacePictures.BrandIcon, atmosphere = InterfacePictures.Atmosphere };

    /// <summary>
    /// The two music clips are looked up when this factory runs, so they must be available under
    /// these paths by then.
    /// </summary>
    static GameAudioProfile AudioProfile() =>
        new()
        {
            uiClick = Sfx.Click,
            uiHover = Sfx.Hover,
            menuMusic = Assets.Require<SoundClip>("Sound/Music/Music_Menu"),
            combatMusic = Assets.Require<SoundClip>("Sound/Music/Music_Combat"),
        };
}
