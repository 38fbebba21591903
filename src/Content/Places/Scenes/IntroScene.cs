using Content.Zombies;
using Game.Levels;

namespace Content.Places;

/// <summary>The film's one shot: down out of the wires of Ashgrove Street, toward the crowd by the bus.</summary>
static class IntroScene
{
    public const string Name = "Intro";

    static readonly Vector3[] Path =
    [
        new(-1f, 5.2f, -38f),
        new(0.5f, 3f, -31f),
        new(1f, 1.9f, -25f),
        new(0.8f, 1.6f, -20.5f),
    ];
    static readonly Vector3 LookTarget = new(0f, 1.7f, 0f);
    static readonly Spot[] Crowd =
    [
        (1.4f, -12f),
        (-1f, -9.5f),
        (3.4f, -10f),
        (0.4f, -7f),
        (-3f, -7.5f),
        (5.6f, -13f),
        (2.4f, -5.6f),
        (-5.6f, -9f),
    ];

    /// <summary>Once the film has been seen only the title card shows, and it should not wait for a street that it hides.</summary>
    public static IEnumerable<Task> Assemble()
    {
        var camera = new SceneObject("Shot Camera") { Tag = Camera.MainTag }.Add(
            new Camera { FieldOfView = 50f, Graded = true }
        );
        camera.Owner.Add<SoundListener>();
        new SceneObject("Director").Add(
            new IntroDirector
            {
                shotCamera = camera,
                path = [.. Path],
                lookTarget = LookTarget,
            }
        );
        return IntroDirector.ShowsFilm
            ? Stage.Assemble(Name, AshgroveStreet.Plan with { LayOut = LayOut }, Populate)
            : [];
    }

    static void LayOut(Site site)
    {
        AshgroveStreet.Plan.LayOut(site);
        site.Put(Fitting.Stove, (3.3f, -17.5f), (-3.6f, -5.5f), (4f, -4.5f));
    }

    static void Populate(Site site, NavMap map)
    {
        foreach (var (i, spot) in Crowd.Index())
            ZombieTemplates.Place(null, Stage.Footing(map, spot), yaw: 180f, look: i);
    }
}
