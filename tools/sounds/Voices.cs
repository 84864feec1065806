namespace Duskwall.Tools.Sounds;

/// <summary>The instruments. Pitches are MIDI note numbers (60 is middle C) and decays are in seconds.</summary>
internal static class Voices
{
    public static Voice Pluck(int note, double decay) => Partials(note, decay, (1, 1), (2, 0.45), (3, 0.22), (4, 0.1), (5, 0.04));

    public static Voice Bell(int note, double decay) => Partials(note, decay, (1, 1), (2, 0.25), (2.76, 0.18), (5.4, 0.05));

    public static Voice Bass(int note, double decay) => Partials(note, decay, (1, 1), (2, 0.5), (3, 0.15));

    /// <summary>Two slightly detuned tones that swell and ebb over <paramref name="length"/>.</summary>
    public static Voice Pad(int note, double length)
    {
        var hertz = Hertz(note);
        return time => Math.Pow(Math.Sin(Math.PI * time / length), 1.5)
            * (Sine(hertz * 0.998, time) + Sine(hertz * 1.002, time) + 0.3 * Sine(hertz * 2.001, time) + 0.08 * Sine(hertz * 3, time));
    }

    /// <summary>A tone that glides from one frequency towards another as it dies away.</summary>
    public static Voice Blip(double fromHertz, double toHertz, double decay) => time =>
    {
        var level = Math.Exp(-time / decay);
        return Math.Sin(Math.Tau * (toHertz * time + (fromHertz - toHertz) * decay * (1 - level))) * level;
    };

    /// <summary>A breath of noise; <paramref name="brightness"/> goes from 0 (rumble) to 1 (hiss).</summary>
    public static Voice Breath(double length, double brightness)
    {
        var random = new Random(1);
        var (once, twice) = (0.0, 0.0);
        return time =>
        {
            once += (random.NextDouble() * 2 - 1 - once) * brightness;
            twice += (once - twice) * brightness;
            return twice * Math.Pow(Math.Sin(Math.PI * time / length), 2);
        };
    }

    // Higher partials die away sooner, as on a string.
    private static Voice Partials(int note, double decay, params (double Ratio, double Level)[] partials)
    {
        var hertz = Hertz(note);
        return time => partials.Sum(partial =>
            partial.Level * Sine(hertz * partial.Ratio, time) * Math.Exp(-time * Math.Sqrt(partial.Ratio) / decay));
    }

    private static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    private static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);
}
