namespace Game.Ads;

public static partial class AdService
{
    /// <summary>Shows a card in place of an advert, in development builds only.</summary>
    public sealed class SimulatedProvider : IRewardedAdProvider, IRewardedAdReadiness
    {
        public bool IsReady => Runtime.Host.IsDevelopmentBuild;
        public bool IsSimulation => true;

        public void ShowRewarded(Action<bool> onFinished) =>
            Host.ShowCard("TEST REWARDED AD\nDEVELOPMENT BUILD", () => onFinished(true));
    }

    /// <summary>Runs the card that stands in for an advert.</summary>
    public sealed class Host : Component
    {
        const float CardSeconds = 2.5f;
        const int CardOrder = 9999;

        public static void ShowCard(string text, Action ended)
        {
            var host = Scene.Find<Host>() ?? new SceneObject("[AdService]").Add<Host>();
            host.Owner.KeepAcrossScenes();
            host.Run(Card(text, ended));
        }

        static IEnumerator<Wait> Card(string text, Action ended)
        {
            var overlay = Canvas.Overlay("SimulatedRewardedAd", CardOrder);
            overlay.ReferenceSize = null;
            overlay.AddPicture("BG", Color.Black.WithAlpha(0.95f)).Stretch();
            overlay.AddLabel("Txt", text, 54f).Stretch().Plain = true;

            // The screens that offer an advert hold the time scale at 0.
            yield return Wait.RealSeconds(CardSeconds);
            overlay.Owner.Destroy();
            ended();
        }
    }
}
