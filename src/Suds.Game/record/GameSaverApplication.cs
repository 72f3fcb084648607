namespace Suds.Game.Record;

/// <summary>Saves after 40 seconds of play without a save, when the game goes to the background and when it quits.</summary>
public sealed class GameSaverApplication : Component
{
    private const float SaveTimeElapse = 40f;

    private float m_saveTime;

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        m_saveTime += Clock.DeltaTime;
        if (m_saveTime < SaveTimeElapse)
            return;

        var saver = GameSaver.Instance;
        var elapsed = (float)Clock.FixedTime - saver.lastSaveTime;
        if (elapsed >= SaveTimeElapse || saver.lastSaveTime == 0)
        {
            saver.Save();
            m_saveTime = 0;
        }
        else
        {
            // Once a frame, not in a loop: rounding can make this take nothing off.
            m_saveTime -= SaveTimeElapse - elapsed;
        }
    }

    protected override void OnPause(bool paused)
    {
        Debugger.Log(Messages.PauseSaveStarting, paused);
        if (paused)
            GameSaver.Instance.Save();
        Debugger.Log(paused ? Messages.PauseSaveDone : Messages.PauseSaveSkipped, paused);
    }

    protected override void OnQuit()
    {
        Debugger.Log(Messages.QuitSaveStarting);
        GameSaver.Instance.Save();
        Debugger.Log(Messages.QuitSaveDone);
    }
}
