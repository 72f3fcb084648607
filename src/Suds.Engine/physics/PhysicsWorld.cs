/*
 * Keeps movers and still colliders apart, because the still ones are refiled only after a change
 * and the movers in each step. Step first looks for still colliders whose transform has changed,
 * then lets the bodies move and push themselves out of solid ones, and last pairs up the movers
 * and has the ContactBook tell the news. FindStill does the refiling, when it is next asked.
 */
namespace Suds.Engine.Physics;

/// <summary>The run's colliders: moves the bodies and finds the contacts in each fixed step.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private static readonly RunLocal<PhysicsWorld> Local = new(() => new PhysicsWorld());

    private readonly LiveList<Collider> _movers = new();
    private readonly LiveList<Collider> _still = new();
    private readonly List<(Collider Collider, int Version)> _filed = [];
    private readonly ColliderGrid _moverGrid = new();
    private readonly ColliderGrid _stillGrid = new();
    private readonly ContactBook _contacts = new();
    private readonly List<Collider> _scratch = new(64);
    private bool _stillChanged;
    private int _lastId;

    internal static PhysicsWorld Current => Local.Value;

    /// <summary>Grows whenever a wall may have appeared, vanished or moved.</summary>
    internal int WallsVersion { get; private set; }

    /// <summary>Every collider that reaches into the sphere, triggers included.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        List<Collider> found = [];
        Current.FindStill(new Bounds(center, new Vector3(radius)), found);
        foreach (var mover in Current._movers)
            found.Add(mover);
        // The box query also covers the corners around the sphere: with radius 2, a closest point
        // 1.5 away along both X and Z is 2.12 from the center and is dropped.
        found.RemoveAll(collider => Vector3.Distance(collider.Bounds.ClosestPoint(center), center) > radius);
        return found;
    }

    internal void Add(Collider collider)
    {
        // A fresh Id at each enabling gives the collider new pair keys in the ContactBook, so its
        // contacts count as new.
        collider.Id = ++_lastId;
        (collider.IsMover ? _movers : _still).Add(collider);
        NoteChange(collider);
    }

    /// <summary>
    /// IsMover has to answer as it did in Add, or the wrong list is searched.
    /// </summary>
    internal void Remove(Collider collider)
    {
        (collider.IsMover ? _movers : _still).Remove(collider);
        NoteChange(collider);
    }

    /// <summary>Fills <paramref name="found"/> with the colliders in <paramref name="box"/> that are not movers.</summary>
    internal void FindStill(Bounds box, List<Collider> found)
    {
        if (_stillChanged)
            RefileStill();
        found.Clear();
        _stillGrid.Find(box, found);
    }

    internal void Step()
    {
        foreach (var (collider, version) in _filed)
        {
            if (collider.Transform.Version != version)
                NoteChange(collider);
        }

        foreach (var body in RigidBody.Running)
            body.Step(_scratch);

        _moverGrid.Clear();
        foreach (var mover in _movers)
        {
            // FindStill empties the scratch list, so it goes first, and Find appends. A mover is
            // filed only after its own search, so it does not find itself, and two movers meet
            // once: of A, B and C, B finds A, then C finds A and B.
            FindStill(mover.Bounds, _scratch);
            _moverGrid.Find(mover.Bounds, _scratch);
            _moverGrid.Add(mover);
            foreach (var other in _scratch)
            {
                if (CanMeet(mover, other))
                    _contacts.Note(mover, other);
            }
        }

        _contacts.Deliver();
    }

    /// <summary>
    /// Two solid colliders count only if one has a body that is not kinematic, so a solid sensor
    /// without a body gets no contact from a wall.
    /// </summary>
    private static bool CanMeet(Collider a, Collider b) => a.SceneObject != b.SceneObject
        && (a.IsTrigger || b.IsTrigger || a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false });

    private void NoteChange(Collider collider)
    {
        if (collider.IsMover)
            return;
        // Still triggers need refiling too, but they are not walls.
        _stillChanged = true;
        if (!collider.IsTrigger)
            WallsVersion++;
    }

    private void RefileStill()
    {
        _stillChanged = false;
        _stillGrid.Clear();
        _filed.Clear();
        foreach (var collider in _still)
        {
            _stillGrid.Add(collider);
            _filed.Add((collider, collider.Transform.Version));
        }
    }
}
