namespace Suds.Desktop.Sound;

/// <summary>Keeps a mixer's voices in step with the audio sources of the current world.</summary>
public sealed class SoundStage
{
    private readonly Mixer _mixer;
    private readonly Dictionary<AudioSource, (Voice Voice, int PlayCount)> _playing = [];
    private readonly Dictionary<AudioClip, Task> _synthesis = [];
    private readonly List<Voice> _waiting = [];

    // Not the game's Chance: a run must play the same with sound as without.
    private readonly Random _random = new();

    public SoundStage(Mixer mixer)
    {
        _mixer = mixer;
        AudioListener.OneShotPlayed += (source, clip) =>
        {
            if (VolumeOf(source) > 0)
                Start(source, clip, loops: false);
        };
    }

    /// <summary>Whether a sound is held back because its clip is still being made.</summary>
    public bool IsWaiting => _waiting.Count > 0;

    /// <summary>Call it after each step of the world.</summary>
    public void Update()
    {
        _mixer.Volume = AudioListener.Volume;
        foreach (var (source, (voice, playCount)) in _playing)
        {
            if (source.IsPlaying && source.PlayCount == playCount)
            {
                voice.Volume = VolumeOf(source);
                continue;
            }

            voice.Stop();
            _playing.Remove(source);
        }

        foreach (var source in AudioSource.Running)
        {
            if (source is { IsPlaying: true, Clip: { } clip } && !_playing.ContainsKey(source))
                _playing[source] = (Start(source, clip, source.Loops), source.PlayCount);
        }

        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var synthesis = _synthesis[_waiting[i].Clip];
            if (!synthesis.IsCompleted)
                continue;
            if (synthesis.IsCompletedSuccessfully)
                _mixer.Play(_waiting[i]);
            else
                Log.Exception(synthesis.Exception!.GetBaseException());
            _waiting.RemoveAt(i);
        }
    }

    private static float VolumeOf(AudioSource source)
    {
        if (source.Range <= 0 || Camera.Main is not { } camera)
            return source.Volume;
        var (eye, ahead) = (camera.Transform.Position, camera.Transform.Forward);
        var middle = ahead.Y < 0 ? eye - ahead * eye.Y / ahead.Y : eye;
        var distance = Vector2.Distance(middle.Flat(), source.Transform.Position.Flat());
        return source.Volume * Math.Max(0, 1 - distance / source.Range);
    }

    private static Task Synthesise(AudioClip clip) => Task.Run(() => clip.Samples.Length);

    private Voice Start(AudioSource source, AudioClip clip, bool loops)
    {
        // Making a clip's samples takes too long for a frame, and far too long for the sound card's thread.
        if (!_synthesis.ContainsKey(clip))
            _synthesis[clip] = Synthesise(clip);
        var voice = new Voice(clip, VolumeOf(source), 1 + source.PitchVariation * (_random.NextSingle() * 2 - 1), loops);
        _waiting.Add(voice);
        return voice;
    }
}
