namespace Content;

/// <summary>Files every asset and scene of the game under its path. Nothing is made until it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        BakedPictures.Register();
        Characters.CharacterContent.Register();
        Placeables.Placeable.Register();
        Data.GameData.Register();
        Effects.EffectContent.Register();
        Interface.InterfacePictures.Register();
        Weapons.SkinContent.Register();
        Localization.Translations.Register();
        Sounds.SoundLibrary.Register();
        Zombies.ZombieTemplates.Register();
        Weapons.Arsenal.Register();
        Weapons.WeaponArt.Register();
        Places.PlaceContent.Register();
    }
}
