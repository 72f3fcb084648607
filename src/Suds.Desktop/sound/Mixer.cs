using System.Threading;

namespace Suds.Desktop.Sound;

/// <summary>Adds voices up into one mono signal that never clips. Any thread may use it.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f / (0.25f * AudioClip.SampleRate);
    private const int MostOneShots = 32;

    // The same clip twice within this time is not heard as two sounds, only as a louder one.
    private const double EchoSeconds = 0.02;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _limit = 1;

    public float Volume { get; set; } = 1;

    public void Play(Voice voice)
    {
        lock (_lock)
        {
            if (voice.Loops || HasRoomFor(voice))
                _voices.Add(voice);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        // The limiter ducks at once for a peak and comes back slowly, which keeps the shape of the waves.
        foreach (ref var sample in output)
        {
            _limit = Math.Min(Math.Min(_limit + RecoveryPerSample * _limit, 1), Ceiling / Math.Abs(sample));
            sample *= _limit * Volume;
        }
    }

    private bool HasRoomFor(Voice oneShot)
    {
        var playing = 0;
        foreach (var voice in _voices)
        {
            if (voice.Loops)
                continue;
            if (voice.Clip == oneShot.Clip && voice.Played < EchoSeconds && voice.Volume >= oneShot.Volume)
                return false;
            playing++;
        }

        return playing < MostOneShots;
    }
}
