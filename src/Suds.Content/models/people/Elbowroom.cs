namespace Suds.Content.Models;

/// <summary>
/// Lets people step round each other. Only the figure gives way: paths, queues and zones go by its parent, which does not.
/// </summary>
public sealed class Elbowroom : Registered<Elbowroom>
{
    private const float Room = 0.95f;
    private const float FurthestStep = 0.75f;

    // Per second.
    private const float Haste = 12;

    /// <summary>Null for one whom others step round, and who never steps aside.</summary>
    public Transform? Figure;

    private Vector2 _place, _heading, _step;
    private bool _isSeen;

    protected override void OnUpdate()
    {
        var place = Transform.Position.Flat();
        var moved = place - _place;
        _heading = moved.LengthSquared() > 1e-8f ? Vector2.Normalize(moved) : default;
        (_place, _isSeen) = (place, Figure?.SceneObject.Layer != Customer.HiddenLayer);
    }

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
                var away = (apart + new Vector2(side * 0.1f, 0)).Normalized();

                // One who walks on goes round the other: held back, it would only be let through.
                if (_heading != default)
                {
                    var across = new Vector2(-_heading.Y, _heading.X);
                    away = Vector2.Dot(across, away) >= 0 ? across : -across;
                }

                way += away * (Room - apart.Length()) * share;
            }
        }

        return way.Length() > FurthestStep ? way.Normalized() * FurthestStep : way;
    }
}
