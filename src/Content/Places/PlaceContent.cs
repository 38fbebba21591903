using Game.Audio;

namespace Content.Places;

/// <summary>Every scene that is shipped, and the skies and grounds that their moods choose from.</summary>
public static class PlaceContent
{
    public static void Register()
    {
        Skies.Register();
        Grounds.Register();

        // The game starts in the first.
        Register(IntroScene.Name, IntroScene.Assemble);
        Register(MenuScene.Name, MenuScene.Assemble);
        foreach (var mission in Campaign.Missions)
            Register(mission.Id, () => MissionScene.Assemble(mission));
        Register(SurvivalScene.Name, SurvivalScene.Assemble);
        Register(TrainingScene.Name, TrainingScene.Assemble);
    }

    static void Register(string name, Func<IEnumerable<Task>> assemble) =>
        Scene.Register(new SceneRecipe(name, $"{GameAudioDirector.SceneFolder}{name}.scene", assemble));
}
