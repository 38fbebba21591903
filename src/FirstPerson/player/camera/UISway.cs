namespace fennick;

/// <summary>Shifts a piece of the interface against the pointer's distance from the centre of the screen.</summary>
public sealed class UISway : Component
{
    public float amount;
    public float speed;

    protected override void OnFrame()
    {
        if (Mouse.Current is not { } mouse || Owner.Get<UiRect>() is not { } rect)
            return;
        var target = (new Vector2(Screen.Width / 2, Screen.Height / 2) - mouse.Position.Vector) * (amount / 100f);
        rect.Offset = Vector2.Blend(rect.Offset, target, Clock.Delta * speed);
    }
}
