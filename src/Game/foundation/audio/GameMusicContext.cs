/*
 * Names what SetMusicContext can play; Silent, the default value, fades music out.
 */
namespace Game.Audio;

public enum GameMusicContext
{
    Silent,
    Menu,
    Combat,
    Survival,
}
