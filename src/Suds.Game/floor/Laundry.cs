namespace Suds.Game.Floor;

/// <summary>What the stations, customers and carriers share.</summary>
internal static class Laundry
{
    /// <summary>The parent of loose things that belong to no station or character.</summary>
    public static Transform SpawnRoot => GameManager.Instance.TemplateObjectManager.Transform;

    /// <summary>Whether money is swept from a counter's output zone, instead of picked up piece by piece.</summary>
    public static bool SweepsMoney => GameManager.Instance.GlobalManager.m_useOutputAreaPickMoney;

    /// <summary>What the marketing office adds to the price of every cloth.</summary>
    public static int ExtraPerPiece => GameManager.Instance.FactoryManager.ActiveFactory!.GetMarketing()?.ExtraPerPiece ?? 0;

    public static void RaiseNextFrame(EEventType key, object? param = null) =>
        GameManager.Instance.DoAfterFrames(() => Events.Raise(key, param), 1);

    /// <summary>A shown copy that stands where its template does.</summary>
    public static SceneObject Spawn(this SceneObject template, Transform? parent) =>
        template.Spawn(template.Transform.Position, template.Transform.Rotation, parent);

    public static SceneObject Spawn(this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = template.Copy(position, rotation, parent);
        copy.SetActive(true);
        return copy;
    }

    public static CollectableItem Item(this SceneObject go) => go.Require<CollectableItem>();

    public static T Pop<T>(this List<T> pile)
    {
        var top = pile[^1];
        pile.RemoveAt(pile.Count - 1);
        return top;
    }

    public static void Paint(this List<MeshRenderer> renderers, Material? material)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
                renderer.Material = material;
        }
    }

    public static bool HasArrived(this NavAgent agent) => agent.RemainingDistance < 1e-5f;

    /// <summary>Queues run along the world's z, however their counter is turned.</summary>
    public static Vector3 QueueSlot(Transform start, float interval, int rank) =>
        start.Position + Vector3.UnitZ * interval * rank;
}
