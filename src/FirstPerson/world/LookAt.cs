namespace fennick;

/// <summary>Turns about the vertical to face the player.</summary>
public sealed class LookAt : Component
{
    public Transform? player;

    protected override void OnWake() => player ??= Scene.FindTagged("Player")?.Transform;

    protected override void OnFrame()
    {
        if (player.Exists())
            Transform.Face(player.Position.WithY(Transform.Position.Y));
    }
}
