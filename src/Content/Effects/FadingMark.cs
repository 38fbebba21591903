namespace Content.Effects;

/// <summary>Gives a pooled mark a new turn each time it is left, and fades it before the pool takes it back.</summary>
sealed class FadingMark : Component
{
    const float FadeSeconds = 1.5f;
    const float GoldenAngle = 137.5f;

    public float seconds;

    float goneAt;

    protected override void OnEnabled()
    {
        goneAt = Clock.Time + seconds;
        Transform.Turn(0f, 0f, Clock.Frame * GoldenAngle % 360f);
    }

    protected override void OnLateFrame() =>
        this.Get<Renderer>()!.ColorOverride = Color.White.WithAlpha(Maths.Clamp01((goneAt - Clock.Time) / FadeSeconds));
}
