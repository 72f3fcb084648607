/*
 * Turns real time into a place within a repeating period and applies it as scale, offset or
 * rotation, depending on the kind.
 */
namespace Suds.Content.Screens;

/// <summary>Keeps a piece of decoration moving, on real time.</summary>
public sealed class Motion : Component
{
    public MotionKind Kind;
    public float Amount;
    public float Period = 1;

    /// <summary>The head start, in periods.</summary>
    public float Phase;

    private Vector2 _rest;

    /// <summary>
    /// Bob and Slide swing about this place, so they overwrite any later move.
    /// </summary>
    protected override void OnWake() => _rest = this.RectTransform.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        // With a period of 2 and a phase of 0.25, second 3 gives 1.75 % 1 = 0.75, where the sine
        // is -1.
        var turn = (float)((Clock.RealTime / Period + Phase) % 1);
        var swing = Amount * MathF.Sin(turn * MathF.Tau);
        if (Kind == MotionKind.Pulse)
            Transform.LocalScale = new Vector3(1 + swing);
        else if (Kind is MotionKind.Bob or MotionKind.Slide)
            this.RectTransform.AnchoredPosition = _rest + swing * (Kind == MotionKind.Bob ? Vector2.UnitY : Vector2.UnitX);
        else
            Transform.LocalRotation = Rotations.Euler(0, 0, Kind == MotionKind.Sway ? swing : Amount * turn);
    }
}
