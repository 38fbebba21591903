using static Game.Enemies.ZombieKind;

namespace Game.Enemies;

public sealed partial class ZombieRoster
{
    /// <summary>The shares of a mission's zombies that get each kind, hinted or not.</summary>
    public static (ZombieKind Kind, float Fraction)[] MissionMix(int mission) =>
        mission switch
        {
            <= 10 => [],
            <= 12 => [(Spitter, 0.14f)],
            <= 20 => [(Spitter, 0.14f), (Armored, 0.10f)],
            <= 22 => [(Spitter, 0.12f), (Armored, 0.13f), (Bloater, 0.10f)],
            _ => [(Spitter, 0.12f), (Armored, 0.13f), (Bloater, 0.10f), (Screamer, 0.06f)],
        };

    /// <summary>The share of a mission's zombies that may take their hinted kind.</summary>
    static float HintShare(int mission) =>
        mission switch
        {
            <= 5 => 0.15f,
            <= 10 => 0.20f,
            _ => 0.25f,
        };

    void AssignCampaign(string scene, int mission)
    {
        // Sorted by place, so that the draws do not depend on the order in which the level was built.
        var candidates = Scene
            .FindAll<EnemyAI>()
            .Where(brain => !IsBoss(brain))
            .OrderBy(brain => brain.Transform.Position.X)
            .ThenBy(brain => brain.Transform.Position.Z)
            .ToList();
        _processed.UnionWith(candidates);
        int total = candidates.Count;
        var given = new OrderedDictionary<ZombieKind, int>();

        // Each hinted zombie draws its key before the shuffle, a lone one too: sorting one item never asks for its key,
        // and a draw skipped would move every pick after it.
        var hinted = candidates
            .Where(brain => brain.Get<VariantHint>() is not null)
            .Select(brain => (Brain: brain, Key: _rng.Next()))
            .ToList();
        foreach (var (brain, _) in hinted.OrderBy(entry => entry.Key).Take(Quota(HintShare(mission))))
            Give(brain, brain.Get<VariantHint>()!.kind);

        foreach (var (kind, fraction) in MissionMix(mission))
            while (given.GetValueOrDefault(kind) < Quota(fraction) && candidates.Count > 0)
                Give(candidates[_rng.Next(candidates.Count)], kind);

        string kinds =
            given.Count == 0 ? "classic" : string.Join(' ', given.Select(pair => $"{pair.Key}={pair.Value}"));
        Log.Info($"[ZombieRoster] {scene}: {kinds} of {total}");

        int Quota(float share) => Math.Max(1, (int)MathF.Round(share * total, MidpointRounding.ToEven));

        void Give(EnemyAI brain, ZombieKind kind)
        {
            ZombieVariant.Apply(brain, kind);
            candidates.Remove(brain);
            given[kind] = given.GetValueOrDefault(kind) + 1;
        }
    }
}
