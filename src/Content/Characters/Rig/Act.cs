using Content.Kit;

namespace Content.Characters;

/// <summary>Key stances in seconds. The head and the arms trail the body a little, so that nothing moves in lockstep.</summary>
sealed class Act() : Keys<Stance>(Stance.Blend)
{
    const float HeadDelay = 0.07f;
    const float ArmDelay = 0.04f;

    /// <summary>Holds its last key for a moment, for the trailing parts to arrive.</summary>
    public MotionClip Once(string name)
    {
        float seconds = End + HeadDelay;
        return Poser.Record(name, seconds, loops: false, progress => Trailed(progress * seconds, At));
    }

    /// <summary>Its last key must be its first again. <paramref name="groove"/> is laid over it, by progress.</summary>
    public MotionClip Loop(string name, Func<float, Stance>? groove = null) =>
        Poser.Record(
            name,
            End,
            loops: true,
            progress =>
                Trailed(progress * End, time => At(Maths.Wrap(time, End))) + (groove?.Invoke(progress) ?? default)
        );

    static Stance Trailed(float time, Func<float, Stance> at) =>
        at(time) with
        {
            Head = at(time - HeadDelay).Head,
            Left = at(time - ArmDelay).Left,
            Right = at(time - ArmDelay / 2f).Right,
        };
}
