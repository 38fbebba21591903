using Game.Player;

namespace Game.UI;

public static class VictoryShowcase
{
    /// <summary>Says whether the victory dance has started.</summary>
    public static bool Play() => EmoteDirector.PlayVictory();
}
