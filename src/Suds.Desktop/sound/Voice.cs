namespace Suds.Desktop.Sound;

/// <summary>One playing of a clip. The game's thread sets its volume; the rest belongs to the <see cref="Mixer"/>.</summary>
/// <param name="pitch">The speed of playing, where 1 is the clip's own.</param>
public sealed class Voice(AudioClip clip, float volume, float pitch = 1, bool loops = false)
{
    // A volume that jumps is heard as a click, so it glides, over some 20 ms.
    private const float GlidePerSample = 1f / 900;

    private double _position;
    private float _heardVolume = loops ? 0 : volume;
    private volatile bool _isStopped;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public float Volume { get; set; } = volume;

    /// <summary>How much of the clip has been played, in seconds.</summary>
    internal double Played => _position / AudioClip.SampleRate;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. False once there are no more.</summary>
    internal bool MixInto(Span<float> output)
    {
        var samples = Clip.Samples;
        var wanted = _isStopped ? 0 : Volume;
        if (samples.IsEmpty || (wanted == 0 && _heardVolume == 0))
            return Loops && !_isStopped;
        foreach (ref var sample in output)
        {
            if (_position >= samples.Length)
            {
                if (!Loops)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            _heardVolume += Math.Clamp(wanted - _heardVolume, -GlidePerSample, GlidePerSample);
            sample += float.Lerp(samples[index], next, (float)(_position - index)) * _heardVolume;
            _position += pitch;
        }

        return true;
    }
}
