namespace Suds.Engine.UI;

/// <summary>A progress bar: it stretches <see cref="Fill"/> over its share of the fill's parent.</summary>
public sealed class Slider : Component
{
    public RectTransform? Fill;
    public float MaxValue = 1;
    public bool FillsUpwards;

    /// <summary>Kept between 0 and <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxValue);
            Stretch();
        }
    }

    protected override void OnEnable() => Stretch();

    private void Stretch()
    {
        Fill?.AnchorMax = FillsUpwards ? new Vector2(1, Value / MaxValue) : new Vector2(Value / MaxValue, 1);
        Fill?.SceneObject.SetActive(Value > 0);
    }
}
