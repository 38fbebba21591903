namespace Content.Sounds;

/// <summary>A value that changes over seconds: an envelope, a pitch, a cutoff. A plain number is a flat one.</summary>
readonly struct Contour(Func<float, float> valueAt)
{
    public float At(float seconds) => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    /// <summary>Rises to 1, then falls to about a third in each <paramref name="decay"/>.</summary>
    public static Contour Strike(float attack, float decay) =>
        new(t => t < attack ? t / attack : MathF.Exp((attack - t) / decay));

    /// <summary>Rises, stays at 1 until <paramref name="length"/>, and is gone a release later.</summary>
    public static Contour Hold(float attack, float length, float release) =>
        new(t => Maths.Smooth(t / attack) * Maths.Smooth(1f - (t - length) / release));

    /// <summary>Gathers faster and faster up to its peak, and is gone at the end.</summary>
    public static Contour Swell(float peakAt, float end) =>
        new(t => MathF.Pow(t < peakAt ? t / peakAt : Maths.InverseLerp(end, peakAt, t), 2.5f));

    /// <summary>Leaves one value quickly and settles on another.</summary>
    public static Contour Settle(float from, float to, float time) => new(t => to + (from - to) * MathF.Exp(-t / time));

    /// <summary>Passes through evenly spaced frequencies, by equal musical steps.</summary>
    public static Contour Glide(float seconds, params float[] hertz) =>
        new(t =>
        {
            float place = Maths.Clamp01(t / seconds) * (hertz.Length - 1);
            int index = Math.Min((int)place, hertz.Length - 2);
            return hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], place - index);
        });

    /// <summary>Swings regularly about 1.</summary>
    public static Contour Wobble(float hertz, float depth) => new(t => 1f + depth * MathF.Sin(MathF.Tau * hertz * t));
}
