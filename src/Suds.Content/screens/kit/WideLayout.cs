namespace Suds.Content.Screens;

/// <summary>Gives a widget another place and size once its parent, which fills the canvas, is wide enough.</summary>
public sealed class WideLayout : Component
{
    /// <summary>A wide window is seldom tall, and has room to spare, so the HUD is drawn larger in it.</summary>
    public const float HudScale = 1.25f;

    public float FromWidth = 960;
    public Vector2 Position;
    public float Scale = 1;

    private Vector2 _narrowPosition;

    protected override void OnWake() => _narrowPosition = this.RectTransform.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var isWide = ((RectTransform)Transform.Parent!).Rect.Width >= FromWidth;
        this.RectTransform.AnchoredPosition = isWide ? Position : _narrowPosition;
        Transform.LocalScale = new Vector3(isWide ? Scale : 1);
    }
}
