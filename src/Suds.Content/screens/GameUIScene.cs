/*
 * Assembles the whole interface in one pass by creating the layers and then letting each screen's
 * builder fill them. The UIManager is the meeting point: it is created first, and the builders'
 * results are stored in its fields. Some builders also need what an earlier one returned, such as
 * the experience bar, its badge, the wallet and the banner, so the order of the calls matters for
 * more than drawing.
 */
namespace Suds.Content.Screens;

/// <summary>The scene of everything on screen, loaded beside each laundry and the city. Layers go from back to front.</summary>
public static class GameUIScene
{
    public const string Name = "GameUI";

    public static void Build()
    {
        var camera = new SceneObject("UI Camera").Add(new Camera { SeesScreenSpace = true, IsOverlay = true });
        var canvas = Widgets.NewCanvas("Canvas", null, order: 0);
        canvas.Camera = camera;
        var screen = canvas.RectTransform;
        // The manager has to exist before the wallet is built, since the wallet takes it as an
        // argument.
        var manager = screen.With(new UIManager());

        Hud.Stick(screen, camera);
        var hud = screen.Layer("HUD");
        var sheets = screen.Layer("Sheets");
        var popups = screen.Layer("Popups");
        // Above the popups' veils, so that a price can always be compared with the purse.
        var wallet = Wallet.Build(screen, canvas, manager);
        var states = screen.Layer("States");

        // The badge is passed on to the character sheet and the bar to the level-up popup, so this
        // comes before both.
        var (experience, badge) = Hud.Experience(hud);
        Hud.Settings(hud);
        manager.portal = Hud.CityButton(hud);
        manager.uiUnlockProgress = StarScreens.Bar(hud);
        manager.propTimerUI = Hud.BoostCountdown(hud);
        var banner = AdScreens.Tips(hud, popups, screen);

        manager.target = OfficeScreens.Build(sheets);
        manager.adHelperWindow = OfferScreens.Helper(sheets);
        manager.adWashingMachineWindow = OfferScreens.Fever(sheets);
        manager.adGetRandomRewards = OfferScreens.Boost(sheets);

        TaskScreen.Build(hud, popups, wallet, camera);
        PlayerScreens.CharacterSheet(popups, badge);
        GiftScreen.Build(hud, popups);
        DressShopScreen.Build(popups, banner);
        manager.uiHighValueItem = OfferScreens.Valuable(popups);
        DressShopScreen.UnlockNotice(popups);
        manager.playerLevelup = PlayerScreens.LevelUp(popups, experience);
        manager.uiStarRating = StarScreens.Reward(popups, wallet, canvas);

        StateScreens.Build(hud, states);
        SaveNotice.Build(screen);
        // Added last, the debug layer lies in front of everything else on this canvas.
        if (World.Current.Options.Debug)
            DebugScreens.Build(screen.Layer("Debug"));
    }
}
