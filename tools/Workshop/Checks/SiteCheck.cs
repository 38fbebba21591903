/*
 * Looks for faults in the layout of the current scene by asking its physics and its navigation
 * surface. Faults finds the stage and the player, then joins the results of the separate checks:
 * those on the start, on what must be reached, and on the walls and floor of the stage's area. The
 * start is wherever the player stands at that moment, so it must run before he moves.
 */
using Content.Places;
using fennick;
using Game.Enemies;
using Game.Waves;

namespace Workshop;

/// <summary>Whether the scene that has just been loaded can be played to its end, and cannot be left.</summary>
public static class SiteCheck
{
    /// <summary>Where the wake-up puts its scare.</summary>
    const float ScareDistance = 2.5f;

    const float SpecialDistance = 24f;
    const float RoarDistance = 28f;

    /// <summary>Higher than the player can climb anywhere.</summary>
    const float WallHeight = 12f;

    /// <summary>
    /// Bodies are left out, so that a zombie neither blocks the start nor passes for a wall or a
    /// floor.
    /// </summary>
    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player).Without(Layers.Enemy);

    public static IEnumerable<string> Faults()
    {
        // A scene without a stage or a player has nothing to judge, and so no faults.
        if (Scene.Find<Stage>() is not { } stage || Scene.Find<PlayerMovement>() is not { } player)
            return [];
        var start = player.Transform.Position;
        var ahead = player.playerSettings.playerCam!.Forward.Flat.Normalized;
        return
        [
            .. CrampedStart(start, ahead),
            .. OutOfReach(start),
            .. TooNear(start),
            .. Gaps(stage.Area),
            .. Holes(stage.Area),
        ];
    }

    static IEnumerable<string> CrampedStart(Vector3 start, Vector3 ahead)
    {
        // The sphere sets out 0.4 m behind the player and travels 3.5 m, so its centre ends 3.1 m
        // ahead. Its underside is 0.25 m above the start, so anything lower does not count as
        // blocking.
        bool isBlocked = Physics.CastSphere(
            start + Vector3.Up * 0.6f - ahead * 0.4f,
            0.35f,
            ahead,
            out _,
            ScareDistance + 1f,
            Scenery,
            Triggers.Ignore
        );
        if (isBlocked || !NavSurface.Nearest(start + ahead * ScareDistance, 0.3f, out _))
            yield return "there is no room in front of the player";
    }

    static IEnumerable<string> OutOfReach(Vector3 start)
    {
        Transform[] wanted =
        [
            .. Scene.Live<EnemyAI>().ToArray().Select(zombie => zombie.Transform),
            .. Scene.Live<Healthpack>().ToArray().Select(pack => pack.Transform),
            .. Scene.Find<WaveSpawner>()?.spawnPoints ?? [],
        ];
        return from target in wanted
            where !NavSurface.IsReachable(start, target.Position)
            select $"{target.Owner} at {target.Position:0} cannot be reached";
    }

    /// <summary>
    /// The boss is tested first, so one that also has a variant hint still needs 28 m. An ordinary
    /// zombie gets 0, and no distance is less than that.
    /// </summary>
    static IEnumerable<string> TooNear(Vector3 start) =>
        from zombie in Scene.Live<EnemyAI>().ToArray()
        let least = zombie.Get<BossZombie>() is not null ? RoarDistance
        : zombie.Get<VariantHint>() is not null ? SpecialDistance
        : 0f
        where Vector3.Distance(start, zombie.Transform.Position) < least
        select $"{zombie.Owner} stands within {least} m of the start";

    /// <summary>Looks outward from just inside the edge, all the way round and up.</summary>
    static IEnumerable<string> Gaps(Rect area)
    {
        const float Step = 0.5f;
        // The first corner is repeated to close the loop, giving four sides. The area's Y is the
        // world's Z.
        Vector2[] corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y), area.Min];
        foreach (var (first, last) in corners.Zip(corners.Skip(1)))
        {
            var along = (last - first).Normalized;
            // This points outward only because the corners run in this order: along the first
            // side, (1, 0) gives (0, 0, -1), away from the area.
            var outward = new Vector3(along.Y, 0f, -along.X);
            // A 20 m side gives 39 steps, from 0.5 to 19.5 m, which leaves out the corners. Each
            // ray starts 0.5 m inside the edge and ends 0.5 m beyond it, at heights from 0.5 to
            // 11.5 m.
            var open =
                from step in Enumerable.Range(1, (int)(Vector2.Distance(first, last) / Step) - 1)
                from metre in Enumerable.Range(0, (int)WallHeight)
                let edge = first + along * step * Step
                let eye = new Vector3(edge.X, metre + 0.5f, edge.Y) - outward * Step
                where !Physics.CastRay(eye, outward, out _, 2f * Step, Scenery, Triggers.Ignore)
                select eye;
            // The query is lazy, so a side stops at its first gap and reports no more than one.
            foreach (var eye in open.Take(1))
                yield return $"there is a way out at {eye:0}";
        }
    }

    /// <summary>
    /// Tests the middle of each square metre. The ray spans heights from 0.5 down to -0.5, so a
    /// floor outside that range counts as missing.
    /// </summary>
    static IEnumerable<string> Holes(Rect area) =>
        (
            from x in Enumerable.Range(0, (int)area.Width)
            from z in Enumerable.Range(0, (int)area.Height)
            let knee = new Vector3(area.X + x + 0.5f, 0.5f, area.Y + z + 0.5f)
            where !Physics.CastRay(knee, Vector3.Down, out _, 1f, Scenery, Triggers.Ignore)
            select $"there is no floor at {knee:0}"
        ).Take(1);
}
