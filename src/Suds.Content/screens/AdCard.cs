/*
 * Lays out the ad card once, hidden, and then mirrors whatever ad the local ad service is showing.
 * Build only creates the parts; OnStart fetches the service and gives both buttons the same
 * handler; OnLateUpdate copies the current ad into the veil, the bar and the text. The card keeps
 * no record of the ad itself, so a click only asks the service to close it, and the veil goes once
 * Showing is null at a later update.
 */
using Suds.Platform.Ads;

namespace Suds.Content.Screens;

/// <summary>Draws the local ad service's full-screen ad over everything, and swallows the clicks meant for the game.</summary>
public sealed class AdCard : Component
{
    public const string Product = "Captain Lather";
    public const string Slogan = "Sinks every stain!";

    public SceneObject Root = null!;
    public Button Close = null!;

    private Text _status = null!;
    private Slider _progress = null!;
    private Button _collect = null!;
    private LocalAdService _service = null!;

    public static AdCard Build(Transform parent)
    {
        var screen = Widgets.NewCanvas("Ad card", parent, order: 200).RectTransform;
        var veil = screen.Veil("Root", darkness: 0.88f);
        // Only the veil is switched off. The component sits on the canvas above it, so hiding Root
        // does not disable the object that has to show it again.
        veil.SceneObject.SetActive(false);
        var card = veil.Card("Advertisement", new(0, 0, 460, 660), Palette.Grape);
        Poster(card.Shape("Poster", new(0, 86, 412, 384), Palette.Navy, 20));
        return screen.With(new AdCard
        {
            Root = veil.SceneObject,
            Close = card.CloseButton(),
            _status = card.Label("", new(0, -146, 410, 34), 23),
            _progress = card.Bar(new(0, -190, 360, 22), Palette.Sun),
            _collect = card.TextButton("Back to the game", new(0, 62, 340, 70, Spot.Bottom), Palette.Cash),
        });
    }

    protected override void OnStart()
    {
        _service = ServiceRegistry.Get<LocalAdService>();
        Close.OnClick.Add(CloseAd);
        _collect.OnClick.Add(CloseAd);
    }

    protected override void OnLateUpdate()
    {
        Root.SetActive(_service.Showing is not null);
        if (_service.Showing is not { } ad)
            return;
        _collect.Interactable = ad.SecondsLeft == 0;
        _progress.SceneObject.SetActive(ad.IsRewarded);
        // The bar fills as the wait runs down: the full RewardedSeconds left gives 0, half of it
        // gives 0.5 and none gives 1.
        _progress.Value = 1 - ad.SecondsLeft / LocalAdService.RewardedSeconds;
        // Rounding up means that 0.2 seconds left still reads as 1, so the text does not count
        // down to 0 while the collect button is locked.
        _status.Value = !ad.IsRewarded ? "You can close it right away."
            : ad.SecondsLeft == 0 ? "Your reward is ready!"
            : $"Reward in {(int)MathF.Ceiling(ad.SecondsLeft)}. Closing now pays nothing.";
    }

    private static void Poster(Image paper)
    {
        paper.BottomColor = Palette.Sky;
        var poster = paper.RectTransform;
        poster.Glow(0, -14, 300, Palette.White);
        poster.Icon(Icons.Shirt, -146, -30, 96).Moving(MotionKind.Sway, 12, 2);
        poster.Icon(Icons.Sock, 146, -34, 88).Moving(MotionKind.Sway, 12, 2, 0.5f);
        poster.Icon(Icons.Soap, 0, -16, 210).Moving(MotionKind.Bob, 5, 1.6f)
            .RectTransform.Label("SOAP FLAKES", new(-17, -70, 116, 26), 18);
        poster.Caption(Product, new(0, 132, 380, 54), 46).Color = Palette.Sun;
        poster.Caption(Slogan, new(0, -156, 380, 38), 30);
        poster.Shape("Tag", new(31, -22, 38, 24, Spot.TopLeft), Palette.Sun, 7).RectTransform.Label("Ad", new(0, 0, 34, 22), 16);
    }

    private void CloseAd() => _service.Showing?.Close();
}
