namespace Suds.Content.Screens;

/// <summary>The notice behind which the game stands still while there is no network.</summary>
public static class NetworkNotice
{
    /// <returns>The notice, hidden.</returns>
    public static SceneObject Build(Transform parent)
    {
        var screen = Widgets.NewCanvas("Network notice", parent, order: 300).RectTransform;
        var (root, card) = screen.Popup("No connection", 440, 340, Palette.Coral);
        card.Icon(Icons.Offline, 0, 44, 140).Moving(MotionKind.Pulse, 0.04f, 1.5f);
        card.Paragraph("The game is paused. It goes on by itself once you are back online.", new(0, -88, 370, 90), 23);
        root.SetActive(false);
        return root;
    }
}
