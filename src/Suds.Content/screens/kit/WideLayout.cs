namespace Suds.Content.Screens;

/// <summary>Gives a widget another place and size once its parent, which fills the canvas, is wide enough.</summary>
public sealed class WideLayout : Component
{
    /// <summary>A wide window is seldom tall, and has room to spare, so the HUD is drawn larger in it.</summary>
    public const float HudScale = 1.25f;

    public float FromWidth = 960;
    public Vector2 Position;
    public float Scale = 1;

    /// <summary>Beyond <see cref="FromWidth"/>, the wide place and size grow with the parent's width, up to this much.</summary>
    public float MostGrowth = 1;

    private Vector2 _narrowPosition;

    protected override void OnWake() => _narrowPosition = this.RectTransform.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var width = ((RectTransform)Transform.Parent!).Rect.Width;
        var isWide = width >= FromWidth;
        var growth = Math.Clamp(width / FromWidth, 1, MostGrowth);
        this.RectTransform.AnchoredPosition = isWide ? Position * growth : _narrowPosition;
        Transform.LocalScale = new Vector3(isWide ? Scale * growth : 1);
    }
}
