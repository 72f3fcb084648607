using Suds.Platform.Ads;

namespace Suds.Content.Screens;

/// <summary>Draws the local ad service's full-screen ad over everything, and swallows the clicks meant for the game.</summary>
public sealed class AdCard : Component
{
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
        veil.SceneObject.SetActive(false);
        var card = veil.Card("Advertisement", new(0, 0, 460, 660), Palette.Grape);
        var poster = card.Shape("Poster", new(0, 86, 412, 384), Palette.Sky, 20);
        poster.BottomColor = Palette.Mint;
        poster.RectTransform.Washer(y: 22).LocalScale = new Vector3(0.85f);
        poster.RectTransform.Caption("This is a placeholder ad", new(0, -154, 380, 36), 25);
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
        _progress.Value = 1 - ad.SecondsLeft / LocalAdService.RewardedSeconds;
        _status.Value = !ad.IsRewarded ? "You can close it right away."
            : ad.SecondsLeft == 0 ? "Your reward is ready!"
            : $"Reward in {(int)MathF.Ceiling(ad.SecondsLeft)}. Closing now pays nothing.";
    }

    private void CloseAd() => _service.Showing?.Close();
}
