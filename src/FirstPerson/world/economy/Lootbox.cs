/*
 * Sells one random item from its loot. Interact weighs the price against the purse and starts the
 * Open routine, which takes the coins, waits, spawns the pick and then removes this component
 * while its object stays. OnFirstFrame has to store the plain prompt before Highlight can rebuild
 * it in colour.
 */
namespace fennick;

/// <summary>Opens once, for a price, and after a moment throws out one of its items.</summary>
public sealed class Lootbox : Interactable
{
    public int price;
    public SceneObject[] loot = [];
    public float delayToReceiveLoot;
    public float minSpawnAngle;
    public float maxSpawnAngle;
    public float spawnDistance;

    /// <summary>Throws toward the player, rather than to its own left.</summary>
    public bool directionDependsOnPlayerPosition;

    string baseInteractText = "";

    string PriceTag => string.Format(" [{0}]", price);
    bool IsAffordable => CoinManager.Instance?.CheckIfEnoughCoins(price) ?? false;

    public override void Highlight()
    {
        // With price 50, an affordable box shows the stored prompt and a green " [50]"; otherwise
        // the red tag stands alone.
        if (price != 0)
            interactText = IsAffordable ? baseInteractText + Colored(Color.Green) : Colored(Color.Red);

        string Colored(Color color) => "<color=#" + color.ToHex() + ">" + PriceTag + "</color>";
    }

    public override void Interact(Transform player)
    {
        // A free box needs no CoinManager. A priced one is refused when there is none, or when its
        // useCoins is off, however many coins are held.
        bool refused = price != 0 && !(CoinManager.Instance is { useCoins: true } && IsAffordable);
        if (refused || alreadyInteracted || loot.Length == 0)
            return;
        base.Interact(player);
        Run(Open(player));
    }

    protected override void OnFirstFrame()
    {
        baseInteractText = interactText;
        interactText += price != 0 ? PriceTag : "";
    }

    IEnumerator<Wait> Open(Transform player)
    {
        if (price != 0 && CoinManager.Instance is { } purse)
        {
            purse.RemoveCoins(price, false);
            UIEvents.onCoinsChange?.Invoke(purse.coins, false);
        }
        yield return Wait.Seconds(delayToReceiveLoot);
        ThrowOut(Rng.Shared.Pick(loot), player);
        Owner.Get<ClipPlayer>()?.Play();
        Owner.Get<SoundSource>()?.Play();
        DestroyComponent();
        Owner.Layer = Layers.Named("Default");
    }

    void ThrowOut(SceneObject item, Transform player)
    {
        // The item is spawned with this turn in both modes, but the turn steers the throw only
        // when the player's position doesn't.
        var turn = Quaternion.FromAngles(0f, Rng.Shared.Range(minSpawnAngle, maxSpawnAngle), 0f);
        var direction = directionDependsOnPlayerPosition
            ? (player.Position - Transform.Position).Normalized
            : turn * -Transform.Right;
        item.Spawn(Transform.Position + direction * spawnDistance, turn).Get<Identifiable>()?.GenerateUniqueID();
    }
}
