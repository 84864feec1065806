namespace Duskwall.Tools.Sounds;

/// <summary>A sound's amplitude, given the seconds since it began.</summary>
internal delegate double Voice(double time);

/// <summary>A mono buffer. In a looping one, whatever rings past the end carries on at the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const int SampleRate = 32000;

    /// <summary>
    /// Weights that rebuild the wave a quarter, a half and three quarters of the way to the next sample from eight samples on
    /// either side, as a player's converter does (a windowed sinc), so that a peak between the samples shows.
    /// </summary>
    private static readonly double[][] Between = [.. new[] { 0.25, 0.5, 0.75 }.Select(at => Enumerable.Range(-7, 16).Select(k =>
        Math.Sin(Math.PI * (k - at)) / (Math.PI * (k - at)) * (0.5 + 0.5 * Math.Cos(Math.PI * (k - at) / 8.5))).ToArray())];

    private readonly double[] samples = new double[(int)(seconds * SampleRate)];

    public double Seconds => seconds;

    /// <summary>The highest level in dB, between the samples as well.</summary>
    public double Peak
    {
        get
        {
            var peak = samples.Max(Math.Abs);
            for (var i = 0; i < samples.Length; i++)
            {
                foreach (var weights in Between)
                {
                    var sum = 0.0;
                    for (var k = 0; k < weights.Length; k++)
                    {
                        sum += weights[k] * SampleAt(i + k - 7);
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }

            return Decibels(peak);
        }
    }

    /// <summary>
    /// How loud the sound is heard, in LUFS: the power after the ear's weighting (a shelf that lifts the treble, a cut below
    /// 40 Hz). A loop is heard as its mean over one round; an effect as its loudest tenth of a second, since the ear sums a
    /// brief sound over about that long. Averaging an effect over its own length would count its tail, and a longer window its
    /// silence, so either would let a click sound softer or louder than a chime with the same figure.
    /// </summary>
    public double Loudness
    {
        get
        {
            var power = Weighted().Select(x => x * x).ToArray();
            if (loops)
            {
                return Lufs(power.Average());
            }

            var window = Math.Min(SampleRate / 10, power.Length);
            var (sum, loudest) = (power[..window].Sum(), 0.0);
            for (var i = window; ; i++)
            {
                loudest = Math.Max(loudest, sum);
                if (i == power.Length)
                {
                    return Lufs(loudest / window);
                }

                sum += power[i] - power[i - window];
            }
        }
    }

    /// <summary>The mean sample in dB, which a speaker cannot play and which thumps when the sound starts and stops.</summary>
    public double Offset => Decibels(Math.Abs(samples.Average()));

    /// <summary>The jump heard at the ends: into silence, or for a loop the kink where it starts over.</summary>
    public double Seam =>
        loops ? Math.Abs(samples[0] - 2 * samples[^1] + samples[^2]) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));

    public Track Add(double start, double length, Voice voice, double gain = 1)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < length * SampleRate && (loops || first + i < samples.Length); i++)
        {
            var time = (double)i / SampleRate;
            samples[(first + i) % samples.Length] += voice(time) * gain * Fade(time, length, 0.03);
        }

        return this;
    }

    /// <summary>Adds fading repeats, which stand in for a room.</summary>
    public Track Echo(double delay, double feedback)
    {
        var dry = (double[])samples.Clone();
        for (var repeat = 1; repeat <= 5; repeat++)
        {
            var shift = (int)(delay * repeat * SampleRate);
            var gain = Math.Pow(feedback, repeat);
            for (var i = 0; i < dry.Length && (loops || i + shift < dry.Length); i++)
            {
                samples[(i + shift) % dry.Length] += dry[i] * gain;
            }
        }

        return this;
    }

    /// <summary>Fades an effect in and, over its last quarter, out to silence; then sets the loudness.</summary>
    public Track Master(double loudness)
    {
        for (var i = 0; !loops && i < samples.Length; i++)
        {
            samples[i] *= Fade((double)i / SampleRate, seconds, seconds / 4);
        }

        var gain = Math.Pow(10, (loudness - Loudness) / 20);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return this;
    }

    public void Save(string path)
    {
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(36 + samples.Length * 2);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // PCM
        wav.Write((short)1); // channels
        wav.Write(SampleRate);
        wav.Write(SampleRate * 2); // bytes a second
        wav.Write((short)2); // bytes a sample
        wav.Write((short)16); // bits a sample
        wav.Write("data"u8);
        wav.Write(samples.Length * 2);
        foreach (var sample in samples)
        {
            wav.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    private double SampleAt(int index) =>
        loops ? samples[(index % samples.Length + samples.Length) % samples.Length]
        : index >= 0 && index < samples.Length ? samples[index] : 0;

    /// <summary>The samples through the ear's weighting; a loop's filters first hear its last second, as after a round.</summary>
    private double[] Weighted()
    {
        // The two filters of the broadcast loudness standard, drawn from their analogue forms so that they hold at this rate.
        var shelf = Biquad.Shelf(SampleRate, 1681.97, 4.0, 0.7072);
        var lowCut = Biquad.HighPass(SampleRate, 38.14, 0.5003);
        var warmUp = loops ? samples[^Math.Min(SampleRate, samples.Length)..] : [];
        return warmUp.Concat(samples).Select(x => lowCut.Next(shelf.Next(x))).Skip(warmUp.Length).ToArray();
    }

    /// <summary>Rises from 0 to 1 over 3 ms and falls back over <paramref name="fadeOut"/> seconds, along a half cosine so
    /// that neither end has a corner.</summary>
    private static double Fade(double time, double length, double fadeOut)
    {
        var level = Math.Clamp(Math.Min(time / 0.003, (length - time) / fadeOut), 0, 1);
        return Math.Pow(Math.Sin(Math.PI / 2 * level), 2);
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad Shelf(int rate, double hertz, double decibels, double q)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var (high, band) = (Math.Pow(10, decibels / 20), Math.Pow(10, decibels / 40));
            var a0 = 1 + k / q + k * k;
            return new Biquad(
                (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(int rate, double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
