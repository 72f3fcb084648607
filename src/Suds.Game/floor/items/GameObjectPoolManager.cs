namespace Suds.Game.Floor;

/// <summary>The pools of money and clothes. Objects are made on demand, and none is ever given back.</summary>
public sealed partial class GameObjectPoolManager : MonoSingleton<GameObjectPoolManager>
{
    public GoPool cashPool = new();
    public GoPool goldBarPool = new();
    public GoPool dirtyClothPool = new();

    private readonly Dictionary<int, GoPool_WithColorId> colorId_Pool_Dict = [];
    private bool hasInited;

    public Pool<SceneObject> CashPool => Ready(cashPool);

    public Pool<SceneObject> GoldBarPool => Ready(goldBarPool);

    public Pool<SceneObject> DirtyClothPool => Ready(dirtyClothPool);

    /// <summary>The pool of that colour's clothing model. Null, with a warning, for an unknown colour.</summary>
    public Pool<SceneObject>? GetColorfulClothPool(int colorId)
    {
        Init();
        if (colorId_Pool_Dict.TryGetValue(colorId, out var entry))
            return entry.Pool;
        Log.Warning(Messages.NoSuchPool(colorId));
        return null;
    }

    public void Init()
    {
        if (hasInited)
            return;
        hasInited = true;
        cashPool.CreatePool(nameof(cashPool), Transform);
        goldBarPool.CreatePool(nameof(goldBarPool), Transform);
        dirtyClothPool.CreatePool(nameof(dirtyClothPool), Transform);

        foreach (var row in DICT_CLOTHING.Para.Values)
        {
            if (ResourceHelper.GetResource<SceneObject>(row.PREFAB) is not { } template)
                continue;
            var entry = colorId_Pool_Dict.Values.FirstOrDefault(known => known.IsSamePool(template))
                ?? new GoPool_WithColorId(row.ID, template);
            entry.CreatePool("Resources/" + row.PREFAB, Transform);
            colorId_Pool_Dict[row.ID] = entry;
        }
    }

    /// <summary>Takes an object for good. A pool that remembered it would keep its whole scene in memory.</summary>
    internal static SceneObject Take(Pool<SceneObject> pool)
    {
        var go = pool.Get();
        pool.Clear(go);
        go.SetActive(true);
        return go;
    }

    protected override void OnWake() => Init();

    private Pool<SceneObject> Ready(GoPool entry)
    {
        Init();
        return entry.Pool;
    }
}
