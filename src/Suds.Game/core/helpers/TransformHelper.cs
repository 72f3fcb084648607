namespace TQ;

/// <summary>Searches, edits and measurements on the scene tree.</summary>
public static class TransformHelper
{
    /// <summary>The first of that name at or below <paramref name="tf"/>, parents before children.</summary>
    public static Transform? FindChildWithName(Transform tf, string name) =>
        AtAndBelow(tf).FirstOrDefault(found => found.SceneObject.Name == name);

    public static string GetPath(Transform tf) => tf.SceneObject.Path;

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void DestroyChildren(Transform? tf)
    {
        foreach (var child in ChildrenLastFirst(tf))
            child.SceneObject.Destroy();
    }

    public static void DestroyChildrenImmediate(Transform? tf)
    {
        foreach (var child in ChildrenLastFirst(tf))
            child.SceneObject.DestroyNow();
    }

    public static void SetLayer(Transform tr, int layer)
    {
        foreach (var found in AtAndBelow(tr))
            found.SceneObject.Layer = layer;
    }

    public static void MoveToLayer(Transform tf, int layer) => SetLayer(tf, layer);

    /// <summary>The camera of the nearest canvas at or above <paramref name="tf"/> that has one.</summary>
    public static Camera? FindUICamera(Transform? tf) =>
        tf is null ? null : tf.SceneObject.Get<Canvas>()?.Camera ?? FindUICamera(tf.Parent);

    /// <summary>Where a point of the world, moved by some pixels, lies for the UI camera. Zero without both cameras.</summary>
    public static Vector3 WorldToUIPoint(Camera? worldCam, Camera? uiCam, Vector3 worldPos, Vector2 screenOffset = default)
    {
        if (!worldCam.IsAlive() || !uiCam.IsAlive())
            return Vector3.Zero;
        var onScreen = worldCam.WorldToScreen(worldPos);
        return uiCam.ScreenToWorld(new Vector3(onScreen.X + screenOffset.X, onScreen.Y + screenOffset.Y, 0));
    }

    /// <summary>Degrees from -180 to 180, positive for a clockwise turn; 0 when either vector is zero.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to)
    {
        var angle = AngleBetween(new Vector3(from, 0), new Vector3(to, 0));
        return from.X * to.Y - from.Y * to.X > 0 ? -angle : angle;
    }

    /// <summary>
    /// Where the ray from the origin through <paramref name="pos"/> meets the plane z = <paramref name="destZ"/>.
    /// </summary>
    public static Vector3 GetCastPosition(Vector3 pos, float destZ) => new(pos.X * destZ / pos.Z, pos.Y * destZ / pos.Z, destZ);

    /// <summary>What bears one of the tags inside a cone of <paramref name="angle"/> degrees ahead, once per collider.</summary>
    public static Transform[] CalculateAroundObject(
        Transform tf, float distance, float angle, IReadOnlyList<string> targetTags) =>
    [
        .. from collider in PhysicsWorld.OverlapSphere(tf.Position, distance)
           let offset = collider.Transform.Position - tf.Position
           where offset.Length() <= distance && AngleBetween(tf.Forward, offset) < angle / 2
           from tag in targetTags
           where collider.SceneObject.Tag == tag
           select collider.Transform,
    ];

    /// <summary>The nearest target, and of equally near ones the first.</summary>
    public static Transform? GetMinDistance(Transform tf, IEnumerable<Transform> targets) =>
        targets.MinBy(target => Vector3.Distance(tf.Position, target.Position));

    private static IEnumerable<Transform> AtAndBelow(Transform tf) => tf.Children.ToArray().SelectMany(AtAndBelow).Prepend(tf);

    private static IEnumerable<Transform> ChildrenLastFirst(Transform? tf) => Enumerable.Reverse(tf?.Children.ToArray() ?? []);

    private static float AngleBetween(Vector3 from, Vector3 to)
    {
        const float negligible = 1e-10f;
        if (from.LengthSquared() < negligible || to.LengthSquared() < negligible)
            return 0;
        var cosine = Vector3.Dot(from, to) / MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
