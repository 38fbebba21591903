using Game.Core;

namespace Game.UI.Premium;

/// <summary>An unseen area in which a drag turns the operator and a flick spins them. Left alone, they turn back to the camera.</summary>
public sealed class HeroTurnDrag(Func<Transform?> target) : Component, IDragHandler
{
    public const float FacingYaw = 180f;

    const float DegreesPerPixel = -0.4f;
    const float FastestSpin = 720f;
    const float SpinDecay = 3f;
    const float PatienceSeconds = 3f;
    const float ReturnRate = 2.2f;

    float _velocity;
    float _idle;
    bool _dragging;

    /// <summary>Lies under everything else on the page, so that buttons keep their touches. The target is asked for anew each time.</summary>
    public static HeroTurnDrag Create(Entity page, Func<Transform?> target, Vector2 position, Vector2 size)
    {
        var area = page.AddPicture("HeroTurnDrag", Color.Clear).At(Anchor.Center, position, size);
        area.Transform.MoveToFirst();
        return area.Owner.Add(new HeroTurnDrag(target));
    }

    public void OnDragBegin(UiPointer pointer) => (_velocity, _dragging) = (0f, true);

    public void OnDrag(UiPointer pointer)
    {
        if (target() is not { } hero)
            return;
        float yaw = DegreesPerPixel * pointer.Delta.X;
        Turn(hero, yaw);
        (_idle, _velocity) = (0f, yaw / Math.Max(GameClock.UnscaledDeltaTime, 0.001f));
    }

    public void OnDragEnd(UiPointer pointer) =>
        (_velocity, _dragging) = (Maths.Clamp(_velocity, -FastestSpin, FastestSpin), false);

    protected override void OnFrame()
    {
        if (_dragging || target() is not { } hero)
            return;
        float delta = GameClock.UnscaledDeltaTime;
        if (MathF.Abs(_velocity) > 1f)
        {
            Turn(hero, _velocity * delta);
            (_idle, _velocity) = (0f, Maths.Lerp(_velocity, 0f, SpinDecay * delta));
        }
        else if ((_idle += delta) > PatienceSeconds)
            Turn(hero, Maths.AngleDelta(hero.Angles.Y, FacingYaw) * Maths.Clamp01(ReturnRate * delta));
    }

    static void Turn(Transform hero, float yaw) => hero.Rotation = Quaternion.About(Vector3.Up, yaw) * hero.Rotation;
}
