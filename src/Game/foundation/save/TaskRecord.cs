using Game.Core;

namespace Game.Save;

/// <summary>A daily or weekly task that has been drawn.</summary>
public sealed class TaskRecord
{
    public string id = "";
    public TaskKind kind;

    /// <summary>The weapon class of a <see cref="TaskKind.WeaponKills"/> task.</summary>
    public string param = "";

    public int target;
    public int progress;
    public bool claimed;
    public int rewardCoins;
    public int rewardGems;
    public int rewardCrates;
}
