namespace Suds.Content.Scenes;

/// <summary>Walks a passer-by up and down the promenade for ever, along one side of a loop and back along the other.</summary>
public sealed class Strolling : Component
{
    private const float Speed = 1.8f;

    /// <summary>The two straights are its long edges, and the turns lie beyond its ends.</summary>
    public Rect Loop;

    /// <summary>How far round the loop the walker is, from 0 to 1.</summary>
    public float Progress;

    protected override void OnStart() => SceneObject.Require<UniversalAnimator>().SetWalkSpeed(1);

    protected override void OnUpdate()
    {
        var radius = Loop.Height / 2;
        var oneWay = Loop.Width + MathF.PI * radius;
        Progress = (Progress + Speed * Clock.DeltaTime / (2 * oneWay)) % 1;

        var (gone, isGoingBack) = (Progress % 0.5f * 2 * oneWay, Progress >= 0.5f);
        var turned = Math.Max(0, gone - Loop.Width) / radius;
        var (sin, cos) = MathF.SinCos(turned);
        var fromCentre = new Vector2(Math.Min(gone, Loop.Width) - Loop.Width / 2 + sin * radius, -cos * radius);
        Transform.LocalPosition = (Loop.Center + (isGoingBack ? -fromCentre : fromCentre)).AtHeight();
        Transform.LocalEulerAngles = new(0, (isGoingBack ? 270 : 90) - float.RadiansToDegrees(turned), 0);
    }
}
