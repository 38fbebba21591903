/*
 * Gives tests a player in the running game and the steps to place, turn and wait on it. The
 * constructor loads the scene through the base class, then lets a second of play pass. The
 * properties look the player up afresh at each use, so they still find it after a restart or a
 * mission load has replaced it.
 */
using fennick;
using Workshop;

namespace Game.Tests;

/// <summary>Starts with the player standing on the proving ground, weapon drawn.</summary>
public abstract class ProvingGroundTest : GameTest
{
    protected ProvingGroundTest()
        : base(ProvingGround.Name) => Driver.Wait(1f);

    /// <summary>
    /// Throws unless exactly one is live, so nothing built on it works in a scene without a player.
    /// </summary>
    protected static PlayerMovement Movement => Scene.Live<PlayerMovement>().Single();
    protected static PlayerDependencies Player => Movement.Owner.Get<PlayerDependencies>()!;
    protected static PlayerStats Stats => Movement.Owner.Get<PlayerStats>()!;
    protected static Vector3 Position => Movement.Transform.Position;
    protected static Vector3 Velocity => Movement.Owner.Get<Body>()!.Velocity;
    protected static Transform Eye => Movement.playerSettings.playerCam!;

    /// <summary>
    /// Matches the name of the topmost object, not of the part's own.
    /// </summary>
    protected static T The<T>(string name)
        where T : Component => Scene.Live<T>().Single(part => part.Transform.Root.Owner.Name == name);

    protected void StandAt(Vector3 feet)
    {
        // Speed from before the move would otherwise carry the player off the spot.
        Movement.Owner.Get<Body>()!.Velocity = Vector3.Zero;
        Movement.TeleportPlayer(feet + Vector3.Up * 0.1f, Quaternion.Identity, resetStamina: true, resetDashes: true);
        Driver.Wait(0.1f);
    }

    /// <summary>Turns to a point with the mouse.</summary>
    protected void LookAt(Vector3 point)
    {
        const float PixelsPerDegree = 12.5f;
        // Each pass measures the angle still left and corrects it: 10 degrees off sends 125
        // pixels.
        for (int i = 0; i < 4; i++)
        {
            var wanted = Quaternion.Facing(point - Eye.Position).Angles;
            Driver.Look(
                Maths.AngleDelta(Eye.Angles.Y, wanted.Y) * PixelsPerDegree,
                Maths.AngleDelta(wanted.X, Eye.Angles.X) * PixelsPerDegree
            );
            Driver.Frames();
        }
    }

    /// <summary>
    /// The message is built even on success, so a player must be live by then.
    /// </summary>
    protected void Await(
        Func<bool> condition,
        float seconds = 5f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Assert.True(Driver.WaitFor(condition, seconds), $"Not in {seconds} s: {what}. The player is at {Position}.");

    /// <summary>Loads a mission and plays on until its wake-up is over and the player has control.</summary>
    protected void EnterMission(string scene)
    {
        Driver.LoadScene(scene);
        Driver.Wait(1f);
        Await(() => !Levels.WakeUpCinematic.Playing, seconds: 20f);
    }

    protected void Restart()
    {
        Driver.Restart();
        Driver.Wait(1f);
    }
}
