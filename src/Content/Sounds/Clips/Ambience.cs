/*
 * Synthesises fire, rain, thunder and wind from filtered noise. Recipes pairs an asset name,
 * length and level with the method that fills a Take. Fire and Rain lay continuous beds first,
 * then scatter single drops over them through Sprinkle. Thunder is a one-shot built from timed
 * layers.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Weather and fire.</summary>
static class Ambience
{
    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Loop("Sound/Ambience/Fire_Crackle", 7f, -20f, Fire),
            Loop("Sound/Ambience/Rain_Loop", 8f, -22f, Rain),
            Once("Sound/Ambience/Thunder", 6.5f, -11f, Thunder),
            Loop("Audio/Wind_Loop", 16f, -17f, Wind),
        ];

    static void Fire(Take take)
    {
        float seconds = take.BedSeconds;
        take.Bed(0.3f, take.Rush(seconds).LowPass(take.Wander(5f, 0.5f) * 260f).Shape(take.Wander(7f, 0.5f)));
        take.Bed(0.04f, take.Hiss(seconds).BandPass(4200f, 0.8f).Shape(take.Wander(3f, 0.9f)));
        // The contour multiplies the grain rate itself, so the crackle comes in flurries instead
        // of at a steady 55.
        take.Bed(0.8f, take.Grains(seconds, take.Wander(2.5f, 1f) * 55f).BandPass(2700f, 0.8f));
        Sprinkle(take, 16, 0.8f, () => take.Crunch(0.006f, take.Vary(1700f, 0.5f), 2700f));
    }

    static void Rain(Take take)
    {
        float seconds = take.BedSeconds;
        take.Bed(0.28f, take.Rush(seconds).HighPass(450f).LowPass(7000f).Shape(take.Wander(0.7f, 0.35f)));
        take.Bed(1f, take.Grains(seconds, 380f).BandPass(4200f, 0.9f));
        Sprinkle(take, 110, 0.3f, () => take.Bubble(take.Rng.Range(1100f, 3400f)));
        Sprinkle(take, 22, 0.25f, () => take.Clack(take.Vary(1300f, 0.15f), 0.02f));
    }

    static void Thunder(Take take)
    {
        take.Layer(0f, 0.6f, take.Crunch(0.14f, 1300f, 1100f).Saturate(5f).LowPass(Settle(6000f, 900f, 0.25f)));
        take.Layer(0.05f, 1f, take.Rumble(0.6f, 1500f, 160f, attack: 0.04f).Saturate(2f));
        // Five rolls start near 0.65, 1.3 and so on to 3.25 seconds, while the gain falls from
        // 0.77 to 0.25, so the thunder recedes.
        for (int roll = 1; roll <= 5; roll++)
            take.Layer(
                take.Vary(roll * 0.65f, 0.2f),
                0.9f - roll * 0.13f,
                take.Rumble(0.55f, 420f, 100f, attack: 0.15f)
            );
        take.Track.Room(2f, 0.25f);
    }

    /// <summary>One gust drives it all: as it blows harder it grows brighter, and the wires sing higher.</summary>
    static void Wind(Take take)
    {
        float seconds = take.BedSeconds;
        var gust = take.Wander(0.4f, 0.45f) * take.Wander(1.7f, 0.12f);
        take.Bed(1f, take.Rush(seconds).LowPass(gust * 520f, 1.2f).Shape(gust));
        // Squaring the gust here and cubing it below makes the higher bands fade first: at a gust
        // of 0.5 they get 0.25 and 0.125 of their level, at 1 the full amount.
        take.Bed(0.3f, take.Hiss(seconds).BandPass(gust * 640f, 28f).Shape(gust * gust));
        take.Bed(0.14f, take.Hiss(seconds).BandPass(gust * 1130f, 34f).Shape(gust * gust * gust));
    }

    static void Sprinkle(Take take, int count, float loudest, Func<Wave> drop)
    {
        // The drop is made anew on every pass, so no wave is reused; its gain lies between a fifth
        // of loudest and loudest.
        for (int i = 0; i < count; i++)
            take.Layer(take.Rng.Range(0f, take.Seconds), loudest * take.Rng.Range(0.2f, 1f), drop());
    }
}
