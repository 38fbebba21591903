namespace Game.Google;

/// <summary>The game's own accounts, which are entered with a code from the game services.</summary>
public interface IAccountClient
{
    /// <summary>Throws when the client cannot make one.</summary>
    object CredentialFrom(string authCode);

    /// <summary>Answers with the user's id, or with none and the failure; with neither when it was cancelled.</summary>
    void SignIn(object credential, Action<string?, Exception?> answer);
}
