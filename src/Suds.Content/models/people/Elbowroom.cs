namespace Suds.Content.Models;

/// <summary>
/// Lets people step round each other. Only the figure gives way: paths, queues and zones go by its parent, which does not.
/// </summary>
public sealed class Elbowroom : Registered<Elbowroom>
{
    private const float Room = 0.95f;
    private const float FurthestStep = 0.6f;

    // Per second.
    private const float Haste = 12;

    /// <summary>Null for one whom others step round, and who never steps aside.</summary>
    public Transform? Figure;

    private Vector2 _place, _step;
    private bool _isSeen;

    protected override void OnUpdate() =>
        (_place, _isSeen) = (Transform.Position.Flat(), Figure?.SceneObject.Layer != Customer.HiddenLayer);

    protected override void OnLateUpdate()
    {
        if (Figure is null || !_isSeen)
            return;
        var wanted = WayOutOfTheCrowd();
        if (wanted == default && _step == default)
            return;
        _step = Vector2.Lerp(_step, wanted, Math.Min(1, Haste * Clock.DeltaTime));
        if (wanted == default && _step.LengthSquared() < 1e-5f)
            _step = default;
        Figure.LocalPosition = Vector3.Transform(_step.AtHeight(), Quaternion.Conjugate(Transform.Rotation));
    }

    private Vector2 WayOutOfTheCrowd()
    {
        var (way, side) = (Vector2.Zero, 1);
        foreach (var other in Running)
        {
            var apart = _place - other._place;
            if (other == this)
            {
                side = -1;
            }
            else if (other._isSeen && apart.LengthSquared() < Room * Room)
            {
                // The nudge parts two who stand on the very same spot.
                var share = other.Figure is null ? 1 : 0.5f;
                way += (apart + new Vector2(side * 0.1f, 0)).Normalized() * (Room - apart.Length()) * share;
            }
        }

        return way.Length() > FurthestStep ? way.Normalized() * FurthestStep : way;
    }
}
