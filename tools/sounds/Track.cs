namespace Duskwall.Tools.Sounds;

/// <summary>A sound's amplitude, given the seconds since it began.</summary>
internal delegate double Voice(double time);

/// <summary>A mono buffer. In a looping one, whatever rings past the end carries on at the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const int SampleRate = 32000;

    private readonly double[] samples = new double[(int)(seconds * SampleRate)];

    public double Seconds => seconds;
    public double Peak => Decibels(samples.Max(Math.Abs));

    /// <summary>The RMS level of the loudest tenth of a second.</summary>
    public double Loudness => Decibels(samples.Chunk(SampleRate / 10).Max(window => Math.Sqrt(window.Sum(x => x * x) / (SampleRate / 10))));

    /// <summary>The jump heard at the ends: into silence, or for a loop the kink where it starts over.</summary>
    public double Seam =>
        loops ? Math.Abs(samples[0] - 2 * samples[^1] + samples[^2]) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));

    public Track Add(double start, double length, Voice voice, double gain = 1)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < length * SampleRate && (loops || first + i < samples.Length); i++)
        {
            var time = (double)i / SampleRate;
            samples[(first + i) % samples.Length] += voice(time) * gain * Fade(time, length);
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

    public Track Master(double loudness)
    {
        var gain = Math.Pow(10, (loudness - Loudness) / 20);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * (loops ? 1 : Fade((double)i / SampleRate, seconds));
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

    private static double Fade(double time, double length) => Math.Clamp(Math.Min(time / 0.003, (length - time) / 0.03), 0, 1);

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
