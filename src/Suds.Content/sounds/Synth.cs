namespace Suds.Content.Sounds;

/// <summary>A small synthesiser: a sound is a few voices laid over each other and brought to a given loudness.</summary>
public sealed class Synth
{
    private const float FadeSeconds = 0.004f;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Synth(float seconds, bool loops) => (_samples, _loops) = (new float[(int)(seconds * AudioClip.SampleRate)], loops);

    public static AudioClip Sound(string name, float seconds, float peak, Action<Synth> compose) =>
        Make(name, seconds, peak, compose, loops: false);

    /// <summary>A sound to repeat: a voice that rings past its end comes in again at its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        Make(name, seconds, peak, compose, loops: true);

    /// <summary>The pitch of the note so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A struck, glassy note.</summary>
    public Synth Bell(float at, float hertz, float seconds, float gain = 1) => Voice(at, seconds, (time, progress) =>
        gain * Struck(progress) * (Sine(hertz * time)
            + (1 - progress) * (0.35f * Sine(2 * hertz * time) + 0.12f * Sine(4.2f * hertz * time))));

    /// <summary>A held, brassy note.</summary>
    public Synth Horn(float at, float hertz, float seconds, float gain = 1) => Voice(at, seconds, (time, progress) =>
        gain * Math.Min(1, time / 0.02f) * Math.Min(1, (1 - progress) * 2)
        * Enumerable.Range(1, 5).Sum(overtone => Sine(overtone * hertz * time) / MathF.Pow(overtone, 1.5f)));

    /// <summary>A round pop that glides from one pitch to another.</summary>
    public Synth Pop(
        float at, float fromHertz, float toHertz, float seconds, float gain = 1) => Voice(at, seconds, (time, progress) =>
        gain * Struck(progress) * Sine(float.Lerp(fromHertz, toHertz, progress / 2) * time));

    /// <summary>Noise that swells and dies away; a low <paramref name="brightness"/> is water, a high one air.</summary>
    public Synth Swish(float at, float seconds, float brightness, float gain = 1)
    {
        var noise = new Random(_samples.Length + (int)(at * 1000));
        var (once, twice) = (0f, 0f);
        return Voice(at, seconds, (_, progress) =>
        {
            once = float.Lerp(once, noise.NextSingle() * 2 - 1, brightness);
            twice = float.Lerp(twice, once, brightness);
            return gain * twice / MathF.Sqrt(brightness) * MathF.Pow(Sine(progress / 2), 2);
        });
    }

    /// <summary>A steady drone. Whole cycles fit the sound, so that it repeats without a seam.</summary>
    public Synth Hum(float hertz, float gain = 1)
    {
        var seconds = _samples.Length / (float)AudioClip.SampleRate;
        var cycles = MathF.Round(hertz * seconds);
        return Voice(0, seconds, (_, progress) => gain * Sine(cycles * progress));
    }

    /// <summary>Bells one after another.</summary>
    public Synth Run(float at, float step, float ring, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Bell(at + i * step, Note(notes[i]), ring);
        return this;
    }

    private static AudioClip Make(
        string name, float seconds, float peak, Action<Synth> compose, bool loops) => new(name, seconds, () =>
    {
        var synth = new Synth(seconds, loops);
        compose(synth);
        return synth.Finish(peak);
    });

    private static float Sine(float cycles) => float.SinPi(2 * cycles);

    private static float Struck(float progress) => MathF.Exp(-4 * progress) * (1 - progress);

    private static float Fade(int index, int count) =>
        Math.Min(1, Math.Min(index, count - 1 - index) / (FadeSeconds * AudioClip.SampleRate));

    private Synth Voice(float at, float seconds, Func<float, float, float> wave)
    {
        var (first, count) = ((int)(at * AudioClip.SampleRate), (int)(seconds * AudioClip.SampleRate));
        for (var i = 0; i < count && (_loops || first + i < _samples.Length); i++)
            _samples[(first + i) % _samples.Length] += wave(i / (float)AudioClip.SampleRate, i / (float)count) * Fade(i, count);
        return this;
    }

    private float[] Finish(float peak)
    {
        var scale = peak / _samples.Max(Math.Abs);
        return [.. _samples.Select((sample, index) => sample * scale * Fade(index, _samples.Length))];
    }
}
