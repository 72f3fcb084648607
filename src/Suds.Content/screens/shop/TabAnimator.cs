namespace Suds.Content.Screens;

/// <summary>Lights the header of the chosen tab and dims the others.</summary>
public sealed class TabAnimator : Animator
{
    private const float FadePerSecond = 9;

    public Image Plate = null!;
    public Text Label = null!;

    private readonly AnimatorInput _selected;
    private readonly AnimatorInput _normal;
    private bool _isLit;
    private float _light;

    public TabAnimator()
    {
        _selected = Declare(AnimatorInputKind.Trigger, "Selected");
        _normal = Declare(AnimatorInputKind.Trigger, "Normal");
    }

    protected override void Pose(float seconds)
    {
        var (on, off) = (_selected.Take(), _normal.Take());
        // Both can have been pulled while the shop was closed, and then the toggle knows which came last.
        _isLit = on && off ? SceneObject.Require<Toggle>().IsOn : on || (_isLit && !off);
        _light = Math.Clamp(_light + (_isLit ? seconds : -seconds) * FadePerSecond, 0, 1);
        Plate.Color = Color.Lerp(Palette.Grape.Darker(0.35f), Palette.White, _light);
        Label.Color = Color.Lerp(Palette.White, Palette.Ink, _light);
    }
}
