/*
 * Exchanges the server auth code for a credential once FirebaseBootstrap is ready, signs in with
 * it and keeps the user id that comes back. A missing code, a refused credential or an
 * unsuccessful answer is logged and leaves UserId unchanged.
 */
using Game.Core;

namespace Game.Google;

/// <summary>Links the signed-in player to an account, as soon as the app services are ready.</summary>
public static class FirebasePlayGamesAuth
{
    public static string? UserId { get; private set; }

    public static void SignIn(string? serverAuthCode)
    {
        if (string.IsNullOrEmpty(serverAuthCode))
            Log.Warning("[FirebaseAuth] Play Games returned no server auth code");
        else
            FirebaseBootstrap.WhenReady(() => Link(serverAuthCode));
    }

    public static void ResetStatics() => UserId = null;

    static void Link(string serverAuthCode)
    {
        // Declared outside the try, which covers only the making of the credential; what SignIn
        // throws is not caught here.
        object credential;
        try
        {
            credential = Clients.Account.CredentialFrom(serverAuthCode);
        }
        catch (Exception failure)
        {
            Log.Warning("[FirebaseAuth] Play Games credential unavailable: " + failure.Message);
            return;
        }
        Clients.Account.SignIn(credential, OnSignInEnded);
    }

    static void OnSignInEnded(string? userId, Exception? failure)
    {
        if (userId is null)
        {
            // A cancelled sign-in brings no failure either, so the reason in this message is then
            // empty.
            Log.Warning("[FirebaseAuth] Play Games sign-in failed: " + failure?.GetBaseException().Message);
            return;
        }
        UserId = userId;
        Log.Info("[FirebaseAuth] Play Games player linked: " + userId);
    }
}
