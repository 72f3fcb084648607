/*
 * Opens and closes the shop's content, with the open and close buttons swapping places. Subclasses
 * add their own effects by overriding the two click methods.
 */
namespace Suds.Game.UI;

/// <summary>The window of the dress shop. It starts closed.</summary>
public class UIShop : Component
{
    public Button button_Close = null!;
    public Button button_Open = null!;
    public SceneObject panel_Content = null!;

    public virtual void OnOpenClick() => SetOpen(true);

    public virtual void OnCloseClick() => SetOpen(false);

    public virtual void Refresh() { }

    protected override void OnStart()
    {
        button_Close.OnClick.Add(OnCloseClick);
        button_Open.OnClick.Add(OnOpenClick);
        // Goes through the virtual method, so a subclass's closing effects also run once at start.
        OnCloseClick();
    }

    private void SetOpen(bool isOpen)
    {
        panel_Content.SetActive(isOpen);
        button_Close.SceneObject.SetActive(isOpen);
        button_Open.SceneObject.SetActive(!isOpen);
    }
}
