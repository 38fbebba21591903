/*
 * Holds the control paths that tests hand to the driver to press, hold or release, each naming a
 * device and one of its controls. They are fixed strings, not read from the game's bindings, so a
 * changed default must be changed here too.
 */
namespace Game.Tests;

/// <summary>The keys and mouse buttons of a player who has rebound nothing.</summary>
static class DefaultKeys
{
    public const string Forward = "<Keyboard>/w";
    public const string Sprint = "<Keyboard>/leftShift";
    public const string Jump = "<Keyboard>/space";
    public const string Crouch = "<Keyboard>/leftCtrl";
    public const string Dash = "<Mouse>/middleButton";
    public const string Grapple = "<Keyboard>/c";
    public const string Use = "<Keyboard>/e";
    public const string Fire = "<Mouse>/leftButton";
    public const string Aim = "<Mouse>/rightButton";
    public const string Reload = "<Keyboard>/r";
    public const string Melee = "<Keyboard>/f";
    public const string Drop = "<Keyboard>/g";
    public const string Escape = "<Keyboard>/escape";
    public const string Tab = "<Keyboard>/tab";
}
