using Suds.Game.Flow;
using Suds.Game.UI;

namespace Suds.Desktop;

/// <summary>Lets a script follow the real game from outside, as the benchmark and the window checks do.</summary>
/// <param name="Traces">Prints a line for each frame shown: its number, the state, the player's x and z in cm, the coins.</param>
/// <param name="SkipsStart">Presses the start button once it has been shown.</param>
internal sealed record Probe(bool Traces, bool SkipsStart)
{
    public void AfterFrame()
    {
        if (SceneChangeController.Existing is not { m_hasFinished: true })
            return;
        var state = GameController.Instance.GameState;
        if (Traces)
        {
            var place = GameManager.Instance.Player.Transform.Position * 100;
            Console.WriteLine(FormattableString.Invariant(
                $"{Clock.Frame} {state} {(int)place.X} {(int)place.Z} {GameManager.Instance.GoldManager.NowMoney}"));
        }

        if (SkipsStart && state == EGameState.GamePrepare)
            Find.First<UIGamePrepare>()?.StartGame();
    }
}
