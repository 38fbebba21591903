/*
 * Picks the shape of an oscillation; an unset value is Sine.
 */
namespace Content.Sounds;

enum Waveform
{
    Sine,
    Saw,
    Square,
}
