namespace Suds.Content.Screens;

/// <summary>Sinks a thick button while it is pressed, clicks it, and greys it while it cannot be used.</summary>
public sealed class ButtonLook : UIButtonDown
{
    public Button Button = null!;
    public Image Lip = null!;
    public Image Face = null!;
    public Color Color;

    /// <summary>How far the face stands above the lip.</summary>
    public float Depth;

    /// <summary>For a button that the rules leave interactable although it would do nothing.</summary>
    public Func<bool>? CanBeUsed;

    [NotCopied]
    private bool? _looksUsable;

    private bool IsUsable => Button.Interactable && CanBeUsed?.Invoke() != false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
            base.OnPointerDown(pointer);
    }

    protected override void OnLateUpdate()
    {
        var isUsable = IsUsable;
        Face.RectTransform.AnchoredPosition = new(0, Button.IsPressed && isUsable ? 1 - Depth / 2 : Depth / 2);
        if (_looksUsable == isUsable)
            return;
        _looksUsable = isUsable;
        var color = isUsable ? Color : Palette.Steel;
        (Face.Color, Face.BottomColor, Lip.Color) = (color.Lighter(0.14f), color, color.Darker(0.32f));
    }
}
