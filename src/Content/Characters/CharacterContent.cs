/*
 * Runs the zombie and operator registrations, then enters each dance under its own path, followed
 * by the third-person controller.
 */
namespace Content.Characters;

public static class CharacterContent
{
    public static void Register()
    {
        ZombieModels.Register();
        ZombieMotion.Register();
        OperatorModels.Register();
        foreach (var dance in Dances.All)
            Assets.Register(dance.Path, () => dance.Clip);
        Assets.Register("TP/TPBody", ThirdPersonMotion.Controller);
    }
}
