using Content.Kit;

namespace Content.Characters;

/// <summary>The infected as they look and move; what they do is added by whoever shows them.</summary>
public static class ZombieModels
{
    const int TextureSize = 640;

    static readonly Figure.Budget Budget = new(
        Body: 1900,
        Head: 1300,
        Hand: 280,
        Far: 700,
        Cell: 0.012f,
        HeadDetail: 2.7f
    );

    static readonly Dictionary<ZombieLook, Func<Field>> Looks = new()
    {
        [ZombieLook.Clerk] = ZombieLooks.Clerk,
        [ZombieLook.Nurse] = ZombieLooks.Nurse,
        [ZombieLook.Labourer] = ZombieLooks.Labourer,
        [ZombieLook.Constable] = ZombieLooks.Constable,
        [ZombieLook.Youth] = ZombieLooks.Youth,
        [ZombieLook.Soldier] = ZombieLooks.Soldier,
        [ZombieLook.Commuter] = ZombieLooks.Commuter,
    };

    public static IReadOnlyList<ZombieLook> All { get; } = Enum.GetValues<ZombieLook>();

    /// <summary>Makes them all on workers, for a loading scene to wait on.</summary>
    public static Task Warm() =>
        Task.WhenAll([.. All.Select(look => Task.Run(() => FigureOf(look))), Task.Run(() => ZombieMotion.Controller)]);

    /// <summary>Makes an object named "Model" that holds the animator: 1.8 m tall, facing +z, its origin at the feet.</summary>
    public static SceneObject Show(ZombieLook look, Entity? parent = null) =>
        FigureOf(look).Show("Model", ZombieMotion.Controller, parent);

    public static Figure FigureOf(ZombieLook look) =>
        Assets.Generated(
            $"Zombies/{look}",
            () =>
            {
                var sculpture = new Sculpture($"Zombie{look}", Looks[look](), TextureSize)
                {
                    Weathering = Rot.Filth((int)look * 1.7f),
                    Glows = true,
                };
                return Figure.Carve(sculpture, Budget, Skeleton.InfluenceWithJawAt);
            }
        );

    internal static void Register()
    {
        foreach (var look in All)
            Assets.Register($"Characters/Zombies/{look}", () => Show(look));
    }
}
