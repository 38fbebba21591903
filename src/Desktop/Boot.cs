using Content;

namespace Desktop;

/// <summary>The one way into the game: the executable, the workshop and the tests all start it here.</summary>
public static class Boot
{
    /// <summary>Starts the game on a host, whose own content and hooks come after the game's.</summary>
    public static void Start(Host host) =>
        Runtime.Start(
            host with
            {
                RegisterContent = GameContent.Register + host.RegisterContent,
                ResetHooks = [.. StartUp.Reset, .. host.ResetHooks],
                BeforeSplashHooks = [.. StartUp.BeforeSplash, .. host.BeforeSplashHooks],
                BeforeFirstSceneHooks = [.. StartUp.BeforeFirstScene, .. host.BeforeFirstSceneHooks],
                AfterFirstSceneHooks = [.. StartUp.AfterFirstScene, .. host.AfterFirstSceneHooks],
            }
        );
}
