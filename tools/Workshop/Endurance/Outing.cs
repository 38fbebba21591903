using Content.Placeables;
using fennick;
using Game.Enemies;
using Game.Levels;
using Game.UI;

namespace Workshop;

/// <summary>Sets the monkey down beside each thing in a mission that it would never find its own way to.</summary>
sealed class Outing(GameDriver driver, string mission)
{
    const float SecondsAtEach = 12f;
    const float WalkSeconds = 0.8f;

    /// <summary>Metres back along a thing's own forward axis, which is where a ladder is climbed from.</summary>
    const float StandOff = 1.5f;

    /// <summary>How far the ground may be from a sight, in metres: a turret stands in a nest of sandbags.</summary>
    const float FootingReach = 6f;

    static readonly (string Name, Func<Component?> Find)[] Sights =
    [
        ("start", () => Scene.Find<PlayerMovement>()),
        ("ladder", () => Scene.Live<BoxCollider>().ToArray().FirstOrDefault(box => box.Owner.Layer == Layers.Ladder)),
        ("door", () => Scene.Find<ForcedDoor>()),
        ("turret", () => Scene.Find<Turret>()),
        ("spitter", () => Zombie(ZombieKind.Spitter)),
        ("bloater", () => Zombie(ZombieKind.Bloater)),
        ("armored", () => Zombie(ZombieKind.Armored)),
        ("screamer", () => Zombie(ZombieKind.Screamer)),
        ("brute", () => Scene.Find<BossZombie>()),
    ];

    bool IsUnderWay =>
        Scene.Current.Name == mission
        && Clock.TimeScale > 0f
        && !SceneFader.IsTransitioning
        && Scene.Find<LevelController>() is { Finished: false }
        && Scene.Find<PlayerStats>() is { IsDead: false };

    /// <summary>Returns the names of the sights that the mission had.</summary>
    public List<string> Play(int seed)
    {
        var rng = Rng.For($"{mission} {seed}");
        List<string> seen = [];
        foreach (var (name, find) in Sights)
        {
            if (!IsUnderWay)
                driver.Restart();
            driver.Wait(1f);
            driver.WaitFor(() => !WakeUpCinematic.Playing);
            if (find() is not { } sight)
                continue;
            SetDownFacing(sight.Transform);
            var monkey = new Monkey(driver, rng.Range(0, int.MaxValue));
            monkey.Play(SecondsAtEach);
            monkey.LetGo();
            seen.Add(name);
        }
        return seen;
    }

    static ZombieVariant? Zombie(ZombieKind kind) =>
        Scene.Live<ZombieVariant>().ToArray().FirstOrDefault(zombie => zombie.kind == kind);

    /// <summary>It begins by walking forward, which is what takes a player up a ladder.</summary>
    void SetDownFacing(Transform thing)
    {
        var sight = thing.Position;
        if (!NavSurface.Nearest(sight - thing.Forward * StandOff, FootingReach, out var feet))
            throw new WorkshopException($"There is nowhere to stand near {sight:0} in \"{mission}\".");
        Scene
            .Find<PlayerMovement>()!
            .TeleportPlayer(feet, Quaternion.Facing((sight - feet).Flat), resetStamina: true, resetDashes: true);
        driver.Hold("<Keyboard>/w");
        driver.Wait(WalkSeconds);
        driver.Release("<Keyboard>/w");
    }
}
