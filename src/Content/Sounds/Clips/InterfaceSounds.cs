/*
 * Makes the short sounds of the interface. Recipes pairs each asset path with a length in seconds,
 * a level in decibels and a method that fills the take; as a computed property it builds the list
 * anew at each read. The methods lay strokes and tones on the take at chosen start times.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>The interface sounds like field equipment: switches and relays, with a little tone behind them.</summary>
static class InterfaceSounds
{
    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Once("Sound/UI/UI_Click", 0.18f, -22f, Click),
            Once("Sound/UI/UI_Hover", 0.1f, -31f, take => take.Layer(0.002f, 1f, take.Knock(1500f, 0.007f))),
            Once("Sound/UI/UI_Error", 0.45f, -19f, Refuse),
            Once("Sound/UI/UI_Purchase", 1.1f, -18f, Purchase),
            Once("Sound/UI/Hitmarker", 0.14f, -23f, Hitmarker),
            Once("Sound/UI/Prompt", 0.25f, -29f, Prompt),
        ];

    static void Click(Take take)
    {
        take.Layer(0.002f, 1f, take.Clack(1900f, 0.007f));
        take.Layer(0.002f, 0.5f, take.Knock(330f, 0.014f));
        take.Layer(0.035f, 0.3f, take.Chime(Notes.Hertz("D6"), 0.02f));
    }

    static void Refuse(Take take)
    {
        take.Layer(0.002f, 0.6f, take.Knock(220f));
        take.Layer(0.002f, 1f, Buzz(take, 155f, 0.09f));
        // The first buzz, tail included, is over at 0.132 s, so a short gap parts it from this
        // one, which sits about a fourth lower (155 to 116 Hz).
        take.Layer(0.15f, 1f, Buzz(take, 116f, 0.18f));
    }

    /// <summary>
    /// The wave is 0.04 s longer than the note because the envelope releases in that time; change
    /// both figures together.
    /// </summary>
    static Wave Buzz(Synth synth, float hertz, float seconds) =>
        synth.Ensemble(seconds + 0.04f, hertz, 2, 0.02f).LowPass(1500f, 2f).Shape(Hold(0.005f, seconds, 0.04f));

    static void Purchase(Take take)
    {
        take.Layer(0.002f, 0.8f, GunHandling.Rack(take, 1300f, travel: 0.07f));
        take.Layer(0.08f, 0.7f, Stings.Arpeggio(take, "A5 D6", step: 0.08f, decay: 0.2f));
        take.Layer(0.12f, 0.4f, take.Scatter(0.35f, 7, take.Coin));
        // Comes last so that the room covers the layers already on the track.
        take.Track.Room(0.8f, 0.2f);
    }

    static void Hitmarker(Take take)
    {
        take.Layer(0.001f, 1f, take.Clack(2700f, 0.009f));
        take.Layer(0.001f, 0.6f, take.Knock(620f, 0.01f));
    }

    static void Prompt(Take take)
    {
        take.Layer(0.002f, 0.6f, take.Knock(900f, 0.006f));
        take.Layer(0.004f, 1f, take.Chime(Notes.Hertz("A5"), 0.035f));
    }
}
