using fennick.Settings;

namespace Workshop;

/// <summary>Turns the view as a hand on a mouse does: quickly at first, slowing as it arrives, and never quite still.</summary>
sealed class MouseHand(GameDriver driver)
{
    const float DegreesPerSecond = 420f;

    /// <summary>The gap closes by e to this power in a second.</summary>
    const float Eagerness = 11f;

    const float TremorDegrees = 2.2f;
    const float TremorRate = 1.7f;
    const float UsualSensitivity = 4f;

    /// <summary>Moves the mouse for one frame, and says by how many degrees the hand believes it is still off.</summary>
    public float TurnTowards(Transform eye, Vector3 point)
    {
        var (wanted, now) = (Quaternion.Facing(point - eye.Position).Angles, eye.Angles);
        var gap = new Vector2(Maths.AngleDelta(now.Y, wanted.Y), -Maths.AngleDelta(now.X, wanted.X)) + Tremor();
        var turn = (gap * (1f - MathF.Exp(-Eagerness * driver.FrameTime))).Limited(DegreesPerSecond * driver.FrameTime);

        float sensitivity = GameSettingsManager.Instance?.Controls.MouseSensitivityX.Value ?? UsualSensitivity;
        var pixels = turn / (sensitivity * Clock.PhysicsStep);
        driver.Look(pixels.X, pixels.Y);
        return gap.Length();
    }

    static Vector2 Tremor()
    {
        float time = Clock.UnscaledTime * TremorRate;
        return TremorDegrees * (2f * new Vector2(Noise.At(time, 3.3f), Noise.At(time, 17.7f)) - Vector2.One);
    }
}
