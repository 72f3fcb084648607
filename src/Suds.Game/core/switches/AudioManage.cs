namespace Suds.Game.Core;

/// <summary>Holds the scene's shared sound sources and sets the master volume from the player's sound switch.</summary>
public sealed class AudioManage : Component
{
    /// <summary>Where the player listens from.</summary>
    public Transform? playerAudioListener;

    public AudioSource areaUnlockAudio = null!;
    public AudioSource uiButtonAudio = null!;
    public AudioSource clothesAudio = null!;
    public AudioSource getMoneyAudio = null!;
    public AudioSource factoryAudio = null!;
    public AudioSource playerLevelUP = null!;
    public AudioSource propAudio = null!;
    public AudioSource areaFlyMoneyAudio = null!;

    /// <summary>Null while no loaded scene holds one.</summary>
    public static AudioManage Instance => SceneInstance<AudioManage>.Value!;

    public Transform? PlayerAudioListener => playerAudioListener;

    public AudioSource AreaUnlockAudio => areaUnlockAudio;

    public AudioSource UIButtonAudio => uiButtonAudio;

    public AudioSource ClothesAudio => clothesAudio;

    public AudioSource GetMoneyAudio => getMoneyAudio;

    public AudioSource FactoryAudio => factoryAudio;

    public AudioSource PlayerLevelUP => playerLevelUP;

    public AudioSource PropAudio => propAudio;

    public AudioSource AreaFlyMoneyAudio => areaFlyMoneyAudio;

    /// <summary>Silences everything. Like <see cref="FollowSoundSwitch"/>, it works between scenes too.</summary>
    public static void Mute() => SetMasterVolume(isOpen: false);

    public static void FollowSoundSwitch() => SetMasterVolume(GameSaver.Instance.Record.isOpenAudio);

    public void ChangeAudioListener(bool isOpen) => SetMasterVolume(isOpen);

    /// <summary>Starts or stops the source. One that is playing already is not restarted.</summary>
    public void ChangeAudioPlay(AudioSource source, bool isPlay)
    {
        if (!isPlay)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    protected override void OnStart() => FollowSoundSwitch();

    private static void SetMasterVolume(bool isOpen) => AudioListener.Volume = isOpen ? 1 : 0;
}
