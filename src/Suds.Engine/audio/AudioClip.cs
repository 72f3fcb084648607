namespace Suds.Engine.Audio;

/// <summary>A mono sound whose samples are made when it is first heard. It never changes, so runs may share it.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public ReadOnlySpan<float> Samples => _samples.Value;
}
