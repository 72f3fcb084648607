namespace Suds.Engine.Navigation;

/// <summary>Walks its object to a destination, facing the way it goes. Agents pass through each other.</summary>
public sealed class NavAgent : Registered<NavAgent>
{
    // Less than this is float noise from the parent's transform, not a teleport or a step worth taking.
    private const float Slack = 0.01f;

    // Per second.
    private const float TurnRate = 14;

    public float Speed = 3.5f;
    public float Acceleration = 20;

    private readonly List<Vector3> _corners = new(16);
    private int _next;
    private int _pathVersion;
    private bool _hasDestination;
    private bool _endsAtDestination;
    private Vector2 _place;

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way left: exactly 0 at the destination, or as near to it as the agent can get.</summary>
    public float RemainingDistance
    {
        get
        {
            KeepPathCurrent();
            var (length, from) = (0f, _place);
            for (var i = _next; i < _corners.Count; i++)
                (length, from) = (length + Vector2.Distance(from, _corners[i].Flat()), _corners[i].Flat());
            return length;
        }
    }

    public void SetDestination(Vector3 destination)
    {
        var isNew = !_hasDestination || destination != Destination;
        (Destination, _hasDestination) = (destination, true);
        if (isNew)
            FindPath();
    }

    internal static void StepAll()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;
        foreach (var agent in Running)
            agent.Step(seconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Velocity = Vector3.Zero;
    }

    private void KeepPathCurrent()
    {
        if (_hasDestination
            && (_pathVersion != NavSurface.Version || Vector2.Distance(_place, Transform.Position.Flat()) > Slack))
            FindPath();
    }

    private void FindPath()
    {
        _place = Transform.Position.Flat();
        _endsAtDestination = NavSurface.FindPath(Transform.Position, Destination, _corners);
        _pathVersion = NavSurface.Version;
        _next = _corners.Count > 0 && Vector2.Distance(_place, _corners[^1].Flat()) < Slack ? _corners.Count : 0;
    }

    private void Step(float seconds)
    {
        KeepPathCurrent();
        if (_next >= _corners.Count)
        {
            // One that stopped short keeps its destination, in case the way opens.
            _hasDestination &= !_endsAtDestination;
            Velocity = Vector3.Zero;
            return;
        }

        var speed = Math.Min(Speed, Velocity.Length() + Acceleration * seconds);
        var heading = Vector2.Zero;
        for (var stride = speed * seconds; _next < _corners.Count; _next++)
        {
            var leg = _corners[_next].Flat() - _place;
            heading = leg.Normalized();
            if (leg.Length() > stride)
            {
                _place += heading * stride;
                break;
            }

            stride -= leg.Length();
            _place = _corners[_next].Flat();
        }

        Velocity = heading.AtHeight() * speed;
        Transform.Position = _place.AtHeight(Transform.Position.Y);
        if (heading != Vector2.Zero)
            Transform.Rotation =
                Quaternion.Slerp(Transform.Rotation, Rotations.Facing(Velocity), Math.Min(1, TurnRate * seconds));
    }
}
