namespace Suds.Game.Progression;

/// <summary>Opens and closes the dress shop from the world.</summary>
public static class Shop
{
    private static readonly RunLocal<UIShop?> Panel = new();

    /// <summary>The panel last opened; null once its scene is gone.</summary>
    public static UIShop? uiShop => Panel.Value.IsAlive() ? Panel.Value : null;

    public static void OpenUI() => (Panel.Value = uiShop ?? Find.First<UIShop>())?.OnOpenClick();

    public static void CloseUI() => uiShop?.OnCloseClick();
}
