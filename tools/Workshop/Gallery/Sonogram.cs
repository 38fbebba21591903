/*
 * Turns a clip into a picture, one column of pixels at a time. Of averages the channels into one,
 * then takes for each column the Spectrum around its moment, which DrawSpectrum colours, and the
 * peak of its samples, which DrawLevel draws as a bar below. Fourier leaves its result unscaled,
 * and DrawSpectrum makes up for that.
 */
using SkiaSharp;

namespace Workshop;

/// <summary>A clip as a picture: time across, octaves upward from 40 Hz to 16 kHz, and its envelope underneath.</summary>
static class Sonogram
{
    const float LowestHertz = 40f;
    const float HighestHertz = 16000f;
    const float FaintestDecibels = -80f;
    const float EnvelopeShare = 0.2f;

    public static Texture Of(SoundClip clip, int width, int height)
    {
        float[] samples = [.. clip.Prepare().Result.Chunk(clip.Channels).Select(moment => moment.Average())];
        int rows = (int)(height * (1f - EnvelopeShare));
        // Long clips get finer pitch and coarser timing. Fourier needs a power of two.
        int window = clip.Seconds > 4f ? 4096 : 1024;
        using var picture = new SKBitmap(width, height);
        picture.Erase(SKColors.Black);
        for (int x = 0; x < width; x++)
        {
            // Multiplied as long, since 1800 columns times 2 million samples is 3.6 billion, too
            // much for an int.
            int start = (int)((long)x * samples.Length / width);
            DrawSpectrum(picture, x, rows, Spectrum(samples, start, window));
            DrawLevel(picture, x, rows, samples.Skip(start).Take(samples.Length / width).Max(MathF.Abs));
        }
        using var image = SKImage.FromBitmap(picture);
        return Texture.Draw(width, height, canvas => canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default));
    }

    static void DrawSpectrum(SKBitmap picture, int x, int rows, Complex[] spectrum)
    {
        for (int y = 0; y < rows; y++)
        {
            // Equal steps down are equal ratios: 16000 Hz at the top, 800 Hz halfway, and 40 Hz
            // just below the last row.
            float hertz = HighestHertz * MathF.Pow(LowestHertz / HighestHertz, (float)y / rows);
            // A steady sine of amplitude 1 measures about a quarter of the window's length here,
            // hence the 4 / Length below. The 1e-9 keeps the logarithm finite in silence.
            double amplitude = spectrum[Maths.RoundToInt(hertz * spectrum.Length / SoundClip.SampleRate)].Magnitude;

            // Tilted so that every octave counts alike, as it does to the ear.
            double decibels = 20 * Math.Log10(amplitude * 4 / spectrum.Length * Math.Sqrt(hertz / 1000f) + 1e-9);
            // Runs from 0 at -80 dB to 3 at -10 dB: black, dark blue, red near 1.6, yellow near
            // 2.5, then white.
            float heat = 3f * Maths.InverseLerp(FaintestDecibels, -10f, (float)decibels);
            picture.SetPixel(x, y, new SKColor(Channel(heat - 0.6f), Channel(heat - 1.6f), Blue(heat)));
        }

        static byte Channel(float value) => (byte)(255f * Maths.Clamp01(value));
        static byte Blue(float heat) => Channel(MathF.Max(0.5f - MathF.Abs(heat - 0.8f) * 0.625f, heat * 2f - 5f));
    }

    static void DrawLevel(SKBitmap picture, int x, int top, float peak)
    {
        // In a strip 32 pixels high, a peak of 0.5 fills the lowest 16.
        for (int y = picture.Height - (int)(peak * (picture.Height - top)); y < picture.Height; y++)
            picture.SetPixel(x, y, SKColors.LightSteelBlue);
    }

    static Complex[] Spectrum(float[] samples, int centre, int window)
    {
        var values = new Complex[window];
        // Samples beyond either end of the clip count as 0. The squared sine fades the window's
        // edges, so that cutting the sound there adds no false pitches.
        for (int i = 0; i < window; i++)
            values[i] =
                samples.ElementAtOrDefault(centre - window / 2 + i) * Math.Pow(Math.Sin(Math.PI * i / window), 2);
        return Fourier(values);
    }

    /// <summary>
    /// Transforms the even and odd entries separately, then joins them. It overwrites and returns
    /// the array it is given.
    /// </summary>
    static Complex[] Fourier(Complex[] values)
    {
        int half = values.Length / 2;
        if (half == 0)
            return values;
        var (even, odd) = (new Complex[half], new Complex[half]);
        for (int i = 0; i < half; i++)
            (even[i], odd[i]) = (values[2 * i], values[2 * i + 1]);
        (even, odd) = (Fourier(even), Fourier(odd));
        for (int i = 0; i < half; i++)
        {
            var turned = odd[i] * Complex.FromPolarCoordinates(1, -Math.PI * i / half);
            (values[i], values[i + half]) = (even[i] + turned, even[i] - turned);
        }
        return values;
    }
}
