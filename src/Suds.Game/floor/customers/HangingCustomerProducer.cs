/*
 * Walks decorative figures along paths that are used in turn. OnStart turns the waypoints into
 * positions and sends the first group; after that OnUpdate adds one per interval while fewer than
 * maxCusCnt are walking. When a path ends, its walker is destroyed and nowCusCnt falls, which
 * makes room for another.
 */
namespace Suds.Game.Floor;

/// <summary>Sends passers-by along fixed paths. They have nothing to do with the laundry.</summary>
public sealed class HangingCustomerProducer : Component
{
    public List<PathDefine> pathDefinesList = [];
    public List<SceneObject> customerModelList = [];
    /// <summary>
    /// Not held to maxCusCnt: with 5 at the start and a limit of 3, three must finish before
    /// OnUpdate adds one.
    /// </summary>
    public int startCusCnt;
    public float produceInterval;
    public int maxCusCnt;

    /// <summary>Strips each copy of all but its looks, so that customer templates can serve.</summary>
    public bool destroyCusComps;
    public int nowCusCnt;

    private int pathDefineIndex;
    private float passTime;

    public int PathDefineIndex
    {
        get => pathDefineIndex;
        // Anything out of range becomes 0, so the increment in Produce wraps: three paths give 0,
        // 1, 2, 0.
        set => pathDefineIndex = value >= 0 && value < pathDefinesList.Count ? value : 0;
    }

    protected override void OnStart()
    {
        // Must come before the first Produce, since DoPath starts from points[0].
        foreach (var path in pathDefinesList)
            path.points = [.. path.transformsList.Select(waypoint => waypoint.Position)];
        for (var i = 0; i < startCusCnt; i++)
            Produce();
    }

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        passTime += Clock.DeltaTime;
        if (passTime < produceInterval || nowCusCnt >= maxCusCnt)
            return;
        passTime = 0;
        Produce();
    }

    private void Produce()
    {
        var walker = Chance.Pick(customerModelList).Spawn(Transform);
        nowCusCnt++;
        if (destroyCusComps)
        {
            foreach (var component in walker.GetAll<Component>())
            {
                // The animator is kept for the walking motion; the path tween does the moving.
                if (component is UniversalAnimator animator)
                    animator.SetWalkSpeed(1);
                else
                    component.RemoveNow();
            }
        }

        pathDefinesList[PathDefineIndex++].DoPath(walker.Transform, () =>
        {
            walker.Destroy();
            nowCusCnt--;
        });
    }

    [PlainData]
    public sealed class PathDefine
    {
        public List<Transform> transformsList = [];

        /// <summary>Seconds for the whole path.</summary>
        public float duration;
        public Vector3[] points = [];

        public void DoPath(Transform transform, Action onComplete)
        {
            transform.Position = points[0];
            transform.TweenPath(points, duration, FaceNext).SetEase(Ease.Linear).OnComplete(onComplete);

            void FaceNext(int reached)
            {
                // On reaching point 2 of four the walker turns to point 3. At the last point it
                // keeps its direction.
                if (reached + 1 < points.Length)
                    transform.LookAt(points[reached + 1]);
            }
        }
    }
}
