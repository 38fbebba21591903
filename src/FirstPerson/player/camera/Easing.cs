namespace fennick;

/// <summary>The small motions that the camera, the weapon and the HUD have in common.</summary>
static class Easing
{
    /// <summary>Moves the local pose a share of the way to another.</summary>
    public static void EaseToward(this Transform transform, Vector3 position, Quaternion rotation, float share) =>
        transform.SetLocal(
            Vector3.Blend(transform.LocalPosition, position, share),
            Quaternion.Blend(transform.LocalRotation, rotation, share)
        );

    /// <summary>Eases to a local pose at a rate a second, and ends within a tenth of a degree and a centimetre of it.</summary>
    public static IEnumerator<Wait> Settle(this Transform transform, Vector3 position, Quaternion rotation, float rate)
    {
        while (
            Quaternion.Angle(transform.LocalRotation, rotation) > 0.1f
            || Vector3.Distance(transform.LocalPosition, position) > 0.01f
        )
        {
            transform.EaseToward(position, rotation, Clock.Delta * rate);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Rises and pitches along a curve from 0 to 1, following it ever more closely, and stays at its end.</summary>
    public static IEnumerator<Wait> Bounce(
        this Transform transform,
        Curve curve,
        float distance,
        float degrees,
        float speed
    )
    {
        for (float progress = 0f; progress < 1f; )
        {
            float value = curve.At(progress += Clock.Delta * speed);
            transform.EaseToward(
                Vector3.Up * (value * distance),
                Quaternion.FromAngles(value * degrees, 0f, 0f),
                progress
            );
            yield return Wait.NextFrame;
        }
    }
}
