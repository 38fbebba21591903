namespace Engine;

public interface IWheelHandler
{
    /// <summary>In notches, y away from the player.</summary>
    void OnWheel(Vector2 turn);
}
