using Suds.Content;
using Suds.Game.Flow;
using Suds.Game.UI;

namespace Suds.Tools.Play;

/// <summary>The way from an empty run into a game that is being played.</summary>
public static class Starting
{
    /// <summary>Starts the game in the empty run. Its loading screen comes with the next frames.</summary>
    public static void Launch(this GameHost host) => SudsGame.Start();

    /// <summary>Plays frames until the running scene switch, or the first one, is over.</summary>
    public static void AwaitScenes(this GameHost host) =>
        host.RunUntil(() => SceneChangeController.Existing is { m_hasFinished: true });

    /// <summary>Launches the game, waits for the start screen and presses its button.</summary>
    public static void LaunchAndStart(this GameHost host)
    {
        host.Launch();
        host.AwaitScenes();
        new Finger(host).Click(Find.First<UIGamePrepare>()!.m_startBtn);
    }
}
