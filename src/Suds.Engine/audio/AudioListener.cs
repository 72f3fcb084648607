namespace Suds.Engine.Audio;

/// <summary>The player's ears.</summary>
public static class AudioListener
{
    private static readonly RunLocal<float> LocalVolume = new(() => 1);
    private static readonly RunLocal<Action<AudioSource, AudioClip>?> Listeners = new();

    /// <summary>A clip was fired with <see cref="AudioSource.PlayOneShot"/>.</summary>
    public static event Action<AudioSource, AudioClip> OneShotPlayed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume
    {
        get => LocalVolume.Value;
        set => LocalVolume.Value = Math.Clamp(value, 0, 1);
    }

    internal static void Hear(AudioSource source, AudioClip clip) => Listeners.Value?.Invoke(source, clip);
}
