namespace Suds.Content.Models;

/// <summary>Grows its object with a bounce each time it is shown. It belongs on looks, not on colliders.</summary>
public sealed class PopIn : Component
{
    public float Duration = 0.45f;

    private Vector3? _size;

    protected override void OnEnable() => StartRoutine(Grow(_size ??= Transform.LocalScale));

    private IEnumerator<Wait> Grow(Vector3 size)
    {
        for (var time = 0f; time < Duration; time += Clock.RealDeltaTime)
        {
            Transform.LocalScale = size * float.Lerp(0.05f, 1, Ease.OutBack.Apply(time / Duration));
            yield return Wait.Frame;
        }

        Transform.LocalScale = size;
    }
}
