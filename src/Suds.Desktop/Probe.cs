using Suds.Game.Flow;
using Suds.Game.UI;

namespace Suds.Desktop;

/// <summary>Lets a script follow the real game from outside, as the benchmark and the window checks do.</summary>
/// <param name="Traces">
/// Prints a line for each frame shown: the state, the player's x and z in centimetres, the pieces in their hand, their
/// coins, and how many pads they have bought in the tutorial.
/// </param>
/// <param name="SkipsStart">Presses the start button once it has been shown.</param>
internal sealed record Probe(bool Traces, bool SkipsStart)
{
    public void AfterFrame()
    {
        if (SceneChangeController.Existing is not { m_hasFinished: true })
            return;
        var state = GameController.Instance.GameState;
        if (Traces)
            Trace(state, GameManager.Instance);
        if (SkipsStart && state == EGameState.GamePrepare)
            Find.First<UIGamePrepare>()?.StartGame();
    }

    private static void Trace(EGameState state, GameManager game)
    {
        var (place, pieces) = (game.Player.Transform.Position * 100, game.Player.Collector.ItemsCountInHand);
        var (coins, pads) = (game.GoldManager.NowMoney, game.NewbieManager?.nowWayPoint ?? 0);
        Console.WriteLine(FormattableString.Invariant($"{state} {(int)place.X} {(int)place.Z} {pieces} {coins} {pads}"));
    }
}
