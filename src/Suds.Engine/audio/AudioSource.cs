namespace Suds.Engine.Audio;

/// <summary>Plays one clip at a time, and fires others on top. A hidden source is silent.</summary>
public sealed class AudioSource : Registered<AudioSource>
{
    public AudioClip? Clip;
    public bool Loops;
    public float Volume = 1;

    /// <summary>The most that the pitch of a repeat differs from the clip's own, as a fraction.</summary>
    public float PitchVariation;

    /// <summary>How far from the middle of the view it can be heard; 0 is heard everywhere.</summary>
    public float Range;

    [NotCopied]
    private double _endTime;

    public bool IsPlaying => Clock.RealTime < _endTime;

    /// <summary>Grows with every <see cref="Play"/>, so that the speakers can tell a restart from a sound going on.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (!CanPlay(Clip))
            return;
        PlayCount++;
        _endTime = Loops ? double.PositiveInfinity : Clock.RealTime + Clip!.Seconds;
    }

    public void Stop() => _endTime = 0;

    public void PlayOneShot(AudioClip? clip)
    {
        if (CanPlay(clip))
            AudioListener.Hear(this, clip!);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private bool CanPlay(AudioClip? clip)
    {
        if (clip is null)
            Log.Error($"{this} has no clip to play.");
        return clip is not null && Enabled && SceneObject.IsActive;
    }
}
