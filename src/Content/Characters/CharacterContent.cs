namespace Content.Characters;

public static class CharacterContent
{
    public static void Register()
    {
        ZombieModels.Register();
    }
}
