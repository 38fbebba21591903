using Game.Core;

namespace Desktop;

/// <summary>A desktop has none of a phone's online clients. These stand in: they always answer, and send nothing anywhere.</summary>
static class OfflineClients
{
    public static void Install()
    {
        var signIn = new UnavailableSignIn();
        (Clients.GameServices, Clients.Account) = (signIn, signIn);
        (Clients.Analytics, Clients.Ads) = (new LoggedAnalytics(), new LocalTestAds());
    }
}
