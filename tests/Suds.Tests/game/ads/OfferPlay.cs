using Suds.Content.Screens;
using Suds.Game.Ads;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Ads;

/// <summary>The steps that the tests of the offers share.</summary>
internal static class OfferPlay
{
    /// <summary>A game with every office open and both booths revealed, which no interstitial interrupts.</summary>
    public static TestGame Start(Action<ObjPlayer>? prepare = null) => TestGame.From(
        record =>
        {
            record.AfterTutorial().AfterReveals().AtLevel(5).WithDiamonds(50);
            prepare?.Invoke(record);
        },
        settings: [("Ads:Interstitial", nameof(AdSupply.Unavailable))]);

    public static void Watch(this TestGame game, Button video, float seconds = LocalAdService.RewardedSeconds + 0.1f)
    {
        game.Click(video);
        game.Run(seconds);
        game.Click(game.The<AdCard>().Close);
        game.Step(2);
    }

    public static void Buy(this TestGame game, AdBase offer)
    {
        game.WalkTo(offer);
        game.Click(offer.m_uiAdWindow!.m_diamondBtn);
    }

    /// <summary>Walks to the washer's clean pile, or as far as it takes for the price panel to stop the player.</summary>
    public static UIHighValueItem TakeValuable(this TestGame game, WashingMachine washer)
    {
        var panel = game.The<UIHighValueItem>();
        new Walker(new Finger(game)) { IsInterrupted = () => panel.IsRunning }.WalkInto(washer.outputArea.Collider);
        game.RunUntil(() => panel.IsRunning);
        return panel;
    }

    /// <summary>Loads the laundry anew, as a trip to the city and back does.</summary>
    public static void ChangeScene(this TestGame game)
    {
        GameLevelManager.Instance.LoadCurrentLevel();
        game.AwaitScenes();
        game.Click(game.The<UIGamePrepare>().m_startBtn);
    }
}
