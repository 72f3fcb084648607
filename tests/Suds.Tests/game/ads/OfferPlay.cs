using Suds.Content.Screens;
using Suds.Game.Ads;
using Suds.Game.Record;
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

    /// <summary>The shown component of that type, which is that of the laundry that the player is in.</summary>
    public static T Here<T>() where T : class => Find.First<T>()!;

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

    /// <summary>Loads the laundry anew, as a trip to the city and back does.</summary>
    public static void ChangeScene(this TestGame game)
    {
        Suds.Game.Flow.GameLevelManager.Instance.LoadCurrentLevel();
        game.AwaitScenes();
        game.Click(game.The<Suds.Game.UI.UIGamePrepare>().m_startBtn);
    }
}
