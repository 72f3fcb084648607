/*
 * Holds the vibration choice in memory after reading it from the stored settings on first use;
 * each set updates both, logs the change and, when turning off, cancels through the registered
 * IVibration.
 */
using Suds.Platform.Device;
using Messages = Suds.Game.Core.Messages;

namespace TQ;

/// <summary>The vibration switch, kept in the stored settings. Requests are accepted, but the game starts no vibration.</summary>
public static class VibrateHelper
{
    private const string SettingKey = "Vibrate";

    /// <summary>
    /// A missing setting falls back to 1, which is on; a stored number other than 1 reads as off.
    /// </summary>
    private static readonly RunLocal<bool> m_isVibrateOn = new(() => StoredSettings.GetInt(SettingKey, 1) == 1);

    public static bool IsVibrateOn
    {
        get => m_isVibrateOn.Value;
        set
        {
            m_isVibrateOn.Value = value;
            StoredSettings.SetInt(SettingKey, value ? 1 : 0);
            Debugger.Log(value ? Messages.VibrationOn : Messages.VibrationOff);
            if (!value)
                ServiceRegistry.Get<IVibration>().CancelAll();
        }
    }

    public static void SetVibrator(float duration, bool force = false, int intensity = 0) { }

    public static void SetVibrator(float duration, int intensity) => SetVibrator(duration, force: false, intensity);
}
