using static Content.Sounds.Contour;

namespace Content.Sounds;

/// <summary>The small physical noises that most clips are put together from.</summary>
static class Foley
{
    extension(Synth synth)
    {
        /// <summary>A puff of white noise, to be filtered.</summary>
        public Wave Burst(float decay, float attack = 0.0004f) =>
            synth.Hiss(attack + decay * Synth.DecaysToSilence).Shape(Strike(attack, decay));

        /// <summary>The weight of a blow: a falling tone and a dull puff.</summary>
        public Wave Thud(float hertz, float decay) =>
            synth
                .Tone(decay * Synth.DecaysToSilence, Settle(hertz * 2.4f, synth.Vary(hertz), decay * 0.3f))
                .Shape(Strike(0.001f, decay))
                .Layer(0f, 0.6f, synth.Burst(decay * 0.6f).LowPass(hertz * 5f))
                .Saturate(1.5f);

        /// <summary>Steel on steel. A short decay is a catch or a bolt; a long one is a plate.</summary>
        public Wave Clack(float hertz, float decay = 0.014f) =>
            synth
                .Ring(synth.Vary(hertz, 0.05f), decay, 1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f)
                .Add(synth.Ring(synth.Vary(hertz * 1.21f), decay * 0.7f, 1f, 1.39f, 1.93f, 2.47f, 3.11f, 3.87f, 4.9f))
                .Layer(0f, 6f, synth.Burst(0.005f).HighPass(hertz * 0.4f).LowPass(hertz * 5f));

        /// <summary>Wood or plastic.</summary>
        public Wave Knock(float hertz, float decay = 0.022f) =>
            synth
                .Ring(synth.Vary(hertz), decay, 1f, 1.58f, 2.31f, 3.17f, 4.6f)
                .Layer(0f, 2.2f, synth.Burst(decay * 0.4f).LowPass(hertz * 7f));

        /// <summary>A small tuned bell, whose twin partials beat.</summary>
        public Wave Chime(float hertz, float decay) =>
            synth.Ring(hertz, decay, 1f, 1.003f, 2f, 3.01f, 4.16f, 5.43f).Fade(0.002f, 0f);

        public Wave Coin() => synth.Ring(synth.Vary(3100f, 0.25f), synth.Vary(0.07f, 0.4f), 1f, 1.72f, 2.33f, 3.9f);

        /// <summary>One thing sliding along another.</summary>
        public Wave Scrape(float seconds, float fromHertz, float toHertz) =>
            synth
                .Hiss(seconds)
                .Shape(synth.Wander(170f, 0.8f) * Hold(seconds * 0.4f, seconds * 0.8f, seconds * 0.2f))
                .BandPass(Glide(seconds, fromHertz, toHertz), 3f)
                .Boost(toHertz * 1.9f, 12f, 5f);

        /// <summary>Clothes and webbing.</summary>
        public Wave Rustle(float seconds) =>
            synth
                .Rush(seconds)
                .Layer(0f, 0.9f, synth.Grains(seconds, 700f).LowPass(6000f))
                .BandPass(synth.Wander(14f, 0.5f) * 1900f, 0.7f)
                .Shape(synth.Wander(32f, 0.7f) * Hold(seconds * 0.3f, seconds * 0.35f, seconds * 0.65f));

        /// <summary>Something passing through the air, highest as it is nearest.</summary>
        public Wave Whoosh(float seconds, float hertz, float peakAt = 0.4f)
        {
            var swell = Swell(seconds * peakAt, seconds);
            return synth.Rush(seconds).BandPass(new Contour(t => hertz * (0.3f + swell.At(t))), 1.8f).Shape(swell);
        }

        /// <summary>Grit, straw or splinters giving way.</summary>
        public Wave Crunch(float decay, float hertz, float grainsPerSecond = 1500f) =>
            synth
                .Grains(decay * Synth.DecaysToSilence, Strike(0.002f, decay * 2f) * grainsPerSecond)
                .BandPass(hertz, 0.9f)
                .Shape(Strike(0.002f, decay * 1.5f));

        /// <summary>A bubble rises in pitch as it nears the surface.</summary>
        public Wave Bubble(float hertz)
        {
            float decay = 7f / hertz;
            float seconds = decay * Synth.DecaysToSilence;
            return synth.Tone(seconds, Glide(seconds, hertz, hertz * 2.4f)).Shape(Strike(0.001f, decay));
        }

        /// <summary>Flesh, mud or slime.</summary>
        public Wave Squelch(float decay, float hertz) =>
            synth
                .Burst(decay, 0.003f)
                .Shape(synth.Wander(110f, 0.95f))
                .BandPass(synth.Wander(45f, 0.5f) * Settle(hertz * 2f, hertz * 0.7f, decay), 3f)
                .Saturate(1.5f)
                .Layer(0.01f, 0.4f, synth.Scatter(decay * 4f, 9, () => synth.Bubble(synth.Vary(hertz, 0.6f))));

        /// <summary>A hinge or a board that sticks and slips so many times a second.</summary>
        public Wave Creak(float seconds, Contour slips, float hertz)
        {
            var pulses = synth.Tone(seconds, slips * synth.Wander(25f, 0.12f), Waveform.Saw).HighPass(hertz);
            return pulses
                .Boost(hertz, 14f, 12f)
                .Boost(hertz * 1.83f, 16f, 9f)
                .Boost(hertz * 3.1f, 18f, 7f)
                .LowPass(hertz * 6f)
                .Shape(synth.Wander(11f, 0.6f) * Hold(seconds * 0.15f, seconds * 0.7f, seconds * 0.3f));
        }

        /// <summary>Pieces that fall thick and loud at first, then fewer and fainter.</summary>
        public Wave Scatter(float seconds, int count, Func<Wave> piece)
        {
            const float lastPieceSeconds = 0.4f;
            var wave = new Wave(seconds + lastPieceSeconds);
            for (int i = 0; i < count; i++)
            {
                float progress = (i + synth.Rng.Value()) / count;
                wave.Layer(seconds * progress * progress, synth.Vary(1f - 0.85f * progress, 0.4f), piece());
            }
            return wave;
        }

        /// <summary>Low noise that rolls away, growing duller.</summary>
        public Wave Rumble(float decay, float fromHertz, float toHertz, float attack = 0.01f) =>
            synth
                .Rush(attack + decay * Synth.DecaysToSilence)
                .LowPass(Settle(fromHertz, toHertz, decay))
                .Shape(Strike(attack, decay) * synth.Wander(13f, 0.45f));
    }
}
