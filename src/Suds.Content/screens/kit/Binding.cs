namespace Suds.Content.Screens;

/// <summary>Redraws part of a screen in every frame in which its object is shown.</summary>
public sealed class Binding : Component
{
    public Action Redraw = null!;

    protected override void OnLateUpdate() => Redraw();
}
