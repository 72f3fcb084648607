/*
 * The player's record holds both settings, and the widgets only mirror them. A click flips the
 * flag in the record and then calls the matching Apply method, which updates the icons and passes
 * the setting on to the audio or vibration helper. OnStart calls the same Apply methods without
 * flipping, so the saved choice takes effect at launch.
 */
namespace Suds.Game.UI;

/// <summary>The gear button, which unfolds the sound and vibration switches. The next save keeps their state.</summary>
public sealed class UISet : Component
{
    public Button m_AudioButton = null!;
    public Image m_isOpenImage = null!;

    /// <summary>Shown while sound is off.</summary>
    public Image m_onClossImage = null!;

    public Button m_VibrateButton = null!;
    public Image m_isVibrateImage = null!;

    /// <summary>Shown while vibration is off.</summary>
    public Image m_onVibrateImage = null!;

    public Image m_maskImage = null!;
    public Button m_setButton = null!;

    /// <summary>Whether the switches are unfolded.</summary>
    public bool isActive;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    public void SetAudio()
    {
        Record.isOpenAudio = !Record.isOpenAudio;
        ApplyAudio();
    }

    public void SetVibrate()
    {
        Record.isOpenVibration = !Record.isOpenVibration;
        ApplyVibration();
    }

    protected override void OnStart()
    {
        // Replaces whatever button was assigned to the field: the gear is the button on this very
        // object.
        m_setButton = SceneObject.Require<Button>();
        // Applies the field's starting value to the widgets, so the scene's own active flags do
        // not matter.
        Unfold(isActive);
        ApplyAudio();
        ApplyVibration();
        m_setButton.OnClick.Add(() => Unfold(!isActive));
        m_AudioButton.OnClick.Add(SetAudio);
        m_VibrateButton.OnClick.Add(SetVibrate);
    }

    /// <summary>
    /// Exactly one of the two icons is active after each call.
    /// </summary>
    private static void ShowSwitch(bool isOn, Image on, Image off)
    {
        on.SceneObject.SetActive(isOn);
        off.SceneObject.SetActive(!isOn);
    }

    private void Unfold(bool isOpen)
    {
        // Stored first, because the gear's next click unfolds to the opposite of this field.
        isActive = isOpen;
        m_maskImage.SceneObject.SetActive(isOpen);
        m_AudioButton.SceneObject.SetActive(isOpen);
        m_VibrateButton.SceneObject.SetActive(isOpen);
    }

    private void ApplyAudio()
    {
        ShowSwitch(Record.isOpenAudio, m_isOpenImage, m_onClossImage);
        AudioManage.Instance.ChangeAudioListener(Record.isOpenAudio);
    }

    private void ApplyVibration()
    {
        ShowSwitch(Record.isOpenVibration, m_isVibrateImage, m_onVibrateImage);
        VibrateHelper.IsVibrateOn = Record.isOpenVibration;
    }
}
