/*
 * Lists the outcomes of a sign-in; PlayGamesService takes only Success as signed in.
 */
namespace Game.Google;

public enum SignInStatus
{
    Success,
    Canceled,
    Unavailable,
}
