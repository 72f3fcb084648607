/*
 * Checks that sound and vibration start switched on and that switching both off survives a save
 * and reload.
 */
using Suds.Game.Core;
using Suds.Tests.Game.Record;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class SwitchTests
{
    [Fact]
    public void Sound_and_vibration_start_on_and_stay_off_in_the_next_run()
    {
        using var game = RecordWorld.Loaded();
        Assert.Equal((1f, true), SwitchesOnceStarted());

        game.Player.isOpenAudio = VibrateHelper.IsVibrateOn = false;
        game.SaveAndReload();

        Assert.Equal((0f, false), SwitchesOnceStarted());

        (float Volume, bool Vibrates) SwitchesOnceStarted()
        {
            // The saved sound switch reaches the listener's volume when an AudioManage starts, so
            // each reading needs a new one and a step.
            new SceneObject("Audio").Add<AudioManage>();
            game.Step();
            return (AudioListener.Volume, VibrateHelper.IsVibrateOn);
        }
    }
}
