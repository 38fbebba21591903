namespace Content.Sounds;

/// <summary>Makes one note, held for so many seconds. It may ring on afterwards.</summary>
delegate Wave Instrument(Synth synth, float hertz, float seconds);
