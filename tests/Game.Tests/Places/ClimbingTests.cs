namespace Game.Tests;

/// <summary>The ways up and in that the bot never takes.</summary>
public sealed class ClimbingTests : ProvingGroundTest
{
    [Theory]
    [InlineData("Level_04", 11f, 2f, 0f, 3.8f)] // The gantry's ladder.
    [InlineData("Level_04", -17f, 2f, 0f, 3.8f)] // Its stairs.
    [InlineData("Level_09", -1f, 3.4f, 18f, 4f)] // The fallen span.
    public void The_player_gets_up_by_walking_on(string level, float x, float z, float towardX, float height)
    {
        Driver.LoadScene(level);
        foreach (var zombie in Scene.Live<Enemies.EnemyAI>().ToArray().Skip(1))
            zombie.Owner.DestroyNow();
        Driver.Wait(1f);
        Await(() => !Levels.WakeUpCinematic.Playing, seconds: 20f);

        StandAt(new(x, 0.05f, z));
        LookAt(new(towardX, 1.6f, z));
        Hold(Forward);

        Await(() => Position.Y > height && MathF.Abs(Position.X - towardX) < 7f, seconds: 8f);
    }
}
