using Content.Zombies;

namespace Content.Places;

/// <summary>The range makes its dummies out of the zombies that it finds at the far end.</summary>
static class TrainingScene
{
    public const string Name = "Training";

    public static IEnumerable<Task> Assemble() => Stage.Assemble(Name, FiringRange.Plan, Populate);

    static void Populate(Site site, NavMap map)
    {
        Stage.PlacePlayer(site);
        foreach (var (look, haunt) in site.Haunts.Index())
            ZombieTemplates.Place(null, Stage.Footing(map, haunt), yaw: 180f, look);
    }
}
