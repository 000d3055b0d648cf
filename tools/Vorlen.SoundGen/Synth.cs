/*
 * Turns one sound's settings into finished samples. Render mixes each layer with its repeats, then
 * the chords, into one shared buffer, folds that to the sound's length, fades the ends of
 * non-looping sounds and scales the result. AddLayer and AddChords only add to the buffer, so
 * their gains set the balance between parts, not the final level. Each layer repeat and each chord
 * has its own Svf, because the filter carries state from sample to sample.
 */
namespace Vorlen.SoundGen;

/// <summary>Renders the sound descriptions of sounds.json into mono samples in the range -1..1.</summary>
public static class Synth
{
    public static float[] Render(SoundSpec spec, int rate)
    {
        if (spec.Duration <= 0) throw new ArgumentException("A sound needs a positive duration.");
        int n = (int)Math.Round(spec.Duration * rate);
        // A loop gets a second length of room for tails: at 4 s, a tail reaching 5 s lands on the
        // first second once folded.
        double[] tailRoom = new double[spec.Loop ? n * 2 : n];
        foreach (var layer in spec.Layers)
            for (int r = 0; r < Math.Max(1, layer.Repeat); r++)
                AddLayer(tailRoom, layer, r, rate, spec.Loop ? tailRoom.Length : n);
        if (spec.Chords != null) AddChords(tailRoom, spec.Chords, rate, spec.Duration);

        var outBuf = new double[n];
        for (int i = 0; i < tailRoom.Length; i++) outBuf[i % n] += tailRoom[i];
        // A loop is not faded, since dips at its ends would be heard at the seam. Scaling comes
        // last so that the fade cannot lower the final peak.
        if (!spec.Loop) Fade(outBuf, rate);
        return Normalize(outBuf, spec.Peak);
    }

    static void AddLayer(double[] buf, LayerSpec l, int repeatIndex, int rate, int limit)
    {
        double start = l.Start + repeatIndex * l.Interval;
        int s0 = (int)(start * rate);
        int len = l.Length > 0 ? (int)(l.Length * rate) : limit - s0;
        // Cuts a repeat that overruns the buffer; one starting beyond it is dropped.
        len = Math.Min(len, limit - s0);
        if (len <= 0) return;
        double f0 = l.Freq * Math.Pow(l.RepeatFreqStep, repeatIndex);
        double f1 = l.FreqEnd > 0 ? l.FreqEnd * Math.Pow(l.RepeatFreqStep, repeatIndex) : f0;
        // A separate fixed seed per repeat makes noise differ between repeats yet stay the same on
        // every run.
        var rnd = new Random(l.Seed + repeatIndex * 7919);
        var filter = l.Filter == null ? null : new Svf(l.Filter, rate);
        double phase = 0;
        int attack = Math.Max(1, (int)(l.Attack * rate));
        int release = Math.Max(1, (int)(l.Release * rate));
        for (int i = 0; i < len; i++)
        {
            double t = (double)i / rate;
            double frac = (double)i / len;
            // Equal time steps give equal pitch ratios: from 440 to 880 Hz, the halfway point is
            // about 622 Hz. Summing the phase keeps the wave continuous while the frequency moves.
            double f = f0 * Math.Pow(f1 / f0, frac);
            phase += f / rate;
            phase -= Math.Floor(phase);
            double v = l.Wave switch
            {
                "sine" => Math.Sin(2 * Math.PI * phase),
                "triangle" => 1 - 4 * Math.Abs(phase - 0.5),
                "square" => phase < 0.5 ? 1 : -1,
                "saw" => 2 * phase - 1,
                "noise" => rnd.NextDouble() * 2 - 1,
                _ => throw new ArgumentException($"Unknown wave '{l.Wave}'."),
            };
            if (filter != null) v = filter.Process(v, frac);
            double env = i < attack ? (double)i / attack : 1;
            // Decay time counts from the end of the attack, so the level leaves 1 without a jump
            // and falls to about 0.37 after one Decay.
            if (l.Decay > 0 && i >= attack) env *= Math.Exp(-(t - l.Attack) / l.Decay);
            if (i > len - release) env *= (double)(len - i) / release;
            // Modulation only lowers the level: a depth of 0.5 swings it between 0.5 and 1.
            if (l.AmRate > 0) env *= 1 - l.AmDepth * 0.5 * (1 + Math.Sin(2 * Math.PI * l.AmRate * t));
            buf[s0 + i] += v * env * l.Gain;
        }
    }

    static void AddChords(double[] buf, ChordSpec c, int rate, double loopSeconds)
    {
        var rnd = new Random(5);
        for (int k = 0; k < c.Notes.Count; k++)
        {
            double start = k * c.ChordSeconds;
            // Each chord sounds for Release seconds into the next one, so the two crossfade.
            double len = c.ChordSeconds + c.Release;
            int s0 = (int)(start * rate);
            int n = (int)(len * rate);
            var voices = new List<(double f, double ph)>();
            foreach (int note in c.Notes[k])
            {
                double f = 440 * Math.Pow(2, (note - 69) / 12.0);
                foreach (double cents in new[] { -c.DetuneCents, 0, c.DetuneCents })
                    voices.Add((f * Math.Pow(2, cents / 1200), rnd.NextDouble()));
            }
            var phases = voices.Select(v => v.ph).ToArray();
            var svf = new Svf(new FilterSpec { Type = "lowpass", Cutoff = c.Cutoff, Q = 0.8 }, rate);
            // The bell sounds an octave above the highest note, so each chord needs at least one
            // note.
            double top = 440 * Math.Pow(2, (c.Notes[k].Max() + 12 - 69) / 12.0);
            for (int i = 0; i < n && s0 + i < buf.Length; i++)
            {
                double t = (double)i / rate;
                double sum = 0;
                for (int v = 0; v < voices.Count; v++)
                {
                    phases[v] += voices[v].f / rate;
                    phases[v] -= Math.Floor(phases[v]);
                    sum += 2 * phases[v] - 1;
                }
                double globalT = start + t;
                // The swing completes one cycle per sound length, so a folded tail meets the same
                // cutoff as the loop's start.
                svf.SetCutoff(c.Cutoff + c.CutoffSwing * Math.Sin(2 * Math.PI * globalT / loopSeconds));
                double v0 = svf.Process(sum / voices.Count, 0);
                double env = Math.Min(1, t / c.Attack);
                if (t > c.ChordSeconds) env *= Math.Max(0, 1 - (t - c.ChordSeconds) / c.Release);
                double bell = c.BellGain * Math.Sin(2 * Math.PI * top * t) * Math.Exp(-t / 1.8) * Math.Min(1, t / 0.01);
                buf[s0 + i] += v0 * env * c.Gain + bell;
            }
        }
    }

    /// <summary>Short fades at both ends so no sound starts or stops with a click.</summary>
    static void Fade(double[] buf, int rate)
    {
        // 4 ms is 176 samples at 44100 Hz; the quarter-length cap keeps the two fades of a very
        // short sound apart.
        int f = Math.Min(buf.Length / 4, (int)(0.004 * rate));
        for (int i = 0; i < f; i++)
        {
            double g = (double)i / f;
            buf[i] *= g;
            buf[buf.Length - 1 - i] *= g;
        }
    }

    static float[] Normalize(double[] buf, double peak)
    {
        double max = buf.Length == 0 ? 0 : buf.Max(Math.Abs);
        // Near-silent input gets zero gain instead of a division by almost zero.
        double g = max > 1e-9 ? peak / max : 0;
        return buf.Select(v => (float)(v * g)).ToArray();
    }

    /// <summary>Chamberlin state-variable filter, cutoff optionally swept over the layer.</summary>
    sealed class Svf
    {
        readonly FilterSpec _spec;
        readonly int _rate;
        double _low, _band, _f;
        readonly double _q;

        public Svf(FilterSpec spec, int rate)
        {
            this._spec = spec;
            this._rate = rate;
            _q = 1 / Math.Max(0.5, spec.Q);
            SetCutoff(spec.Cutoff);
        }

        /// <summary>
        /// The upper clamp of a sixth of the rate (7350 Hz at 44100) holds the coefficient to at
        /// most 1, which keeps this filter form stable.
        /// </summary>
        public void SetCutoff(double cutoff) =>
            _f = 2 * Math.Sin(Math.PI * Math.Clamp(cutoff, 20, _rate / 6.0) / _rate);

        public double Process(double x, double frac)
        {
            // Overrides any cutoff set from outside; the chords leave CutoffEnd at 0, so their own
            // swing stays in force.
            if (_spec.CutoffEnd > 0) SetCutoff(_spec.Cutoff * Math.Pow(_spec.CutoffEnd / _spec.Cutoff, frac));
            _low += _f * _band;
            double high = x - _low - _q * _band;
            _band += _f * high;
            return _spec.Type switch
            {
                "lowpass" => _low,
                "highpass" => high,
                "bandpass" => _band,
                _ => throw new ArgumentException($"Unknown filter '{_spec.Type}'."),
            };
        }
    }
}
