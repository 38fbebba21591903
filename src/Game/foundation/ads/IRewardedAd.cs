namespace Game.Ads;

/// <summary>A loaded advert, good for one showing.</summary>
public interface IRewardedAd : IDisposable
{
    event Action? Closed;
    event Action? Failed;

    bool CanShow { get; }

    /// <param name="rewarded">Called before it closes, if the player has watched enough.</param>
    void Show(Action rewarded);
}
