/*
 * Renders each recipe of the SoundLibrary to samples and judges the numbers: level, length, rest
 * at the ends, the seam of loops, likeness between takes and the course of the music. SamplesOf
 * supplies the samples, with the channels interleaved, and Levels turns them into decibels where
 * loudness over time matters. The bounds are tolerances, so a new recipe has to keep within them.
 */
using System.Text.RegularExpressions;
using Content.Sounds;

namespace Game.Tests;

/// <summary>Measures the samples of every clip. It needs no engine, so it runs beside the other tests.</summary>
public class ClipQualityTests
{
    const int Tenth = SoundClip.SampleRate / 10;

    [Fact]
    public void NoClipIsSilentClippedOffCentreOrOfAnotherLengthThanItPromised() =>
        Assert.All(
            SoundLibrary.Recipes,
            recipe =>
            {
                float[] samples = SamplesOf(recipe);
                // Samples are divided by the channels first, since a stereo clip holds two for
                // each moment.
                Assert.Equal(recipe.Seconds, (float)samples.Length / recipe.Channels / SoundClip.SampleRate, 0.001f);
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
                Assert.InRange(samples.Average(), -0.005f, 0.005f);

                // Peaks may be rounded off, but not flattened for long.
                Assert.InRange(samples.Count(sample => MathF.Abs(sample) > 0.94f), 0, samples.Length / 500);
            }
        );

    [Fact]
    public void OneShotsStartAndEndAtRest() =>
        Assert.All(
            SoundLibrary.Recipes.Where(recipe => !recipe.Loops),
            recipe =>
            {
                float[] samples = SamplesOf(recipe);
                Assert.InRange(samples[0], -0.001f, 0.001f);
                Assert.InRange(samples[^100..].Max(MathF.Abs), 0f, 0.005f);
            }
        );

    [Fact]
    public void NoLoopJumpsAtItsSeam() =>
        Assert.All(
            SoundLibrary.Recipes.Where(recipe => recipe.Loops),
            recipe =>
            {
                float[] samples = SamplesOf(recipe);
                int stride = recipe.Channels;
                // The last 64 frames followed by the first 64, as a player hears them when the
                // loop comes round.
                float[] around = [.. samples[^(64 * stride)..], .. samples[..(64 * stride)]];
                // Compares each sample with the next of its own channel. With two channels, 256
                // samples give 254 steps, and steps 126 and 127 cross the seam.
                float[] steps = [.. around.Zip(around[stride..], (before, after) => MathF.Abs(after - before))];
                float acrossSeam = steps[(63 * stride)..(64 * stride)].Max();
                float nearby = MathF.Max(steps[..(63 * stride)].Max(), steps[(64 * stride)..].Max());
                // The small constant leaves room where the sound around the seam is nearly silent.
                Assert.InRange(acrossSeam, 0f, nearby * 1.2f + 1e-4f);
            }
        );

    [Fact]
    public void TakesOfOneSoundDifferButAreEquallyLoud()
    {
        // Cutting the digits off the end of a path puts numbered takes of one sound into one
        // group.
        var families = SoundLibrary.Recipes.GroupBy(recipe => Regex.Replace(recipe.Path, @"\d+$", ""));
        Assert.All(
            families,
            family =>
            {
                float[] levels = [.. family.Select(recipe => Levels(SamplesOf(recipe)).Max())];
                Assert.Distinct(levels);
                Assert.InRange(levels.Max() - levels.Min(), 0f, 3f);
            }
        );
    }

    [Fact]
    public void MusicLastsAMinuteDevelopsAndNeverDropsOut()
    {
        var pieces = SoundLibrary.Recipes.Where(recipe => recipe.Path.StartsWith("Sound/Music/")).ToList();
        Assert.Equal(3, pieces.Count);
        Assert.All(
            pieces,
            piece =>
            {
                float[] levels = Levels(SamplesOf(piece));
                // At most eight passages: 600 levels make chunks of 76, the last holding 68.
                float[] passages = [.. levels.Chunk(levels.Length / 8 + 1).Select(passage => passage.Average())];
                Assert.InRange(piece.Seconds, 60f, 120f);
                // A wholly silent stretch has a level of minus infinity, so it fails here.
                Assert.InRange(levels.Min(), -45f, 0f);
                Assert.InRange(passages.Max() - passages.Min(), 1.5f, 12f);
            }
        );
    }

    static float[] SamplesOf(SoundRecipe recipe) => SoundLibrary.ClipOf(recipe).Prepare().Result;

    /// <summary>Decibels, for each tenth of a second's worth of samples.</summary>
    static float[] Levels(float[] samples) =>
        [.. samples.Chunk(Tenth).Select(stretch => 10f * MathF.Log10(stretch.Average(sample => sample * sample)))];
}
