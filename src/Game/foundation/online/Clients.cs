using Game.Ads;
using Game.Google;

namespace Game.Core;

/// <summary>
/// The device's online clients, which the executable supplies in the first phase of start-up.
/// Each must always answer, and on the main thread: nothing here has a time-out.
/// </summary>
public static class Clients
{
    public static IAdClient Ads { get; set; } = null!;
    public static IGameServicesClient GameServices { get; set; } = null!;
    public static IAccountClient Account { get; set; } = null!;
    public static IAnalyticsClient Analytics { get; set; } = null!;
}
