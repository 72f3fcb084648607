namespace Suds.Content.Screens;

/// <summary>Rings and bounces an upgrade row's icon when its level rises, however it was paid for.</summary>
public sealed class UpgradeCheer : Component
{
    public UpgradeUI Row = null!;
    public AudioSource Source = null!;

    private string _level = "";

    protected override void OnEnable() => _level = Row.LevelText.Value;

    protected override void OnUpdate()
    {
        if (_level == Row.LevelText.Value)
            return;
        _level = Row.LevelText.Value;
        Source.Play();
        var icon = Row.Image.Transform;
        icon.KillTweens();
        icon.LocalScale = new(1.5f);
        icon.TweenScale(Vector3.One, 0.35f).SetEase(Ease.OutBack);
    }
}
