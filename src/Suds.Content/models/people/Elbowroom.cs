namespace Suds.Content.Models;

/// <summary>
/// Lets people step round each other. Only the figure gives way: paths, queues and zones go by its parent, which does not.
/// </summary>
public sealed class Elbowroom : Registered<Elbowroom>
{
    private const float Room = 0.95f;
    private const float FurthestStep = 0.75f;

    // How far ahead one who walks starts to give way.
    private const float LookAhead = 1.8f;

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
            if (other == this)
            {
                side = -1;
                continue;
            }

            if (!other._isSeen)
                continue;
            var apart = _place - other._place;
            var share = other.Figure is null ? 1 : 0.5f;
            way += (_heading == default ? Aside(apart, side) : Around(apart)) * share;
        }

        return way.Length() > FurthestStep ? way.Normalized() * FurthestStep : way;
    }

    /// <summary>One who stands steps straight away from one who is too close.</summary>
    /// <param name="side">Parts two who stand on the very same spot.</param>
    private static Vector2 Aside(Vector2 apart, int side) => apart.LengthSquared() < Room * Room
        ? (apart + new Vector2(side * 0.1f, 0)).Normalized() * (Room - apart.Length())
        : default;

    /// <summary>
    /// One who walks moves across its way, early enough to pass the other at arm's length: held back, it would only be
    /// let through.
    /// </summary>
    private Vector2 Around(Vector2 apart)
    {
        var ahead = -Vector2.Dot(apart, _heading);
        if (ahead < -Room || ahead > LookAhead)
            return default;
        var across = new Vector2(-_heading.Y, _heading.X);
        var beside = Vector2.Dot(apart, across);
        var need = Room - Math.Abs(beside);
        if (need <= 0)
            return default;
        var nearness = ahead <= Room ? 1 : (LookAhead - ahead) / (LookAhead - Room);
        return across * (beside >= 0 ? need : -need) * nearness;
    }
}
