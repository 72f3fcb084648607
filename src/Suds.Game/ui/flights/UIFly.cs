namespace Suds.Game.UI;

/// <summary>Flies copies of an icon from some widget to that icon.</summary>
public sealed class UIFly : Component
{
    public Transform? origin;

    /// <summary>The destination, and the picture that is copied.</summary>
    public Transform target = null!;

    public Camera uiCam = null!;

    /// <summary>Where the copies go; without one, beside the destination.</summary>
    public Transform? parent;

    public int count = 1;
    public float duration = 1;

    /// <summary>The delay before the copies leave, all together.</summary>
    public float interval = 0.04f;

    public void SetFly() => SetFly(origin, target);

    /// <summary>A null argument stands for the configured transform.</summary>
    public TweenSequence SetFly(Transform? origin, Transform? target)
    {
        origin ??= this.origin!;
        target ??= this.target;
        var sequence = new TweenSequence();
        for (var i = 0; i < count; i++)
        {
            var copy = target.SceneObject.Copy(parent ?? target.Parent).Transform;
            copy.Position = origin.Position;
            copy.LocalScale = origin.LocalScale;
            Change((RectTransform)copy.Parent!, (RectTransform)target, out var landing);
            sequence.Join(copy.TweenLocalMove(new Vector3(landing, 0), duration)
                .SetDelay(interval)
                .OnComplete(copy.SceneObject.Destroy));
        }

        return sequence;
    }

    /// <summary>Where <paramref name="b"/> is seen, as a point of <paramref name="a"/>.</summary>
    public void Change(RectTransform a, RectTransform b, out Vector2 point) =>
        point = a.ScreenToLocal(uiCam.WorldToScreen(b.Position).AsVector2());
}
