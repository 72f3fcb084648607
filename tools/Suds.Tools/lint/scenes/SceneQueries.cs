using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.Record;

namespace Suds.Tools.Lint;

/// <summary>What the scene rules share. Searches include what is hidden.</summary>
public static class SceneQueries
{
    public static List<T> All<T>(this Scene scene) where T : class =>
        [.. scene.Roots.SelectMany(root => root.All<T>())];

    public static List<T> All<T>(this SceneObject root) where T : class =>
        root.GetAllInChildren<T>(includeInactive: true);

    public static List<T> All<T>(this Component root) where T : class => root.SceneObject.All<T>();

    internal static bool IsIn(this Component? part, SceneObject? whole) => (part?.SceneObject).IsIn(whole);

    internal static bool IsIn(this SceneObject? part, SceneObject? whole) =>
        part is not null && whole is not null && part.Transform.IsAtOrBelow(whole.Transform);

    /// <summary>
    /// Whether it and everything above it is switched on, which a sleeping scene cannot tell otherwise.
    /// </summary>
    internal static bool StartsShown(this SceneObject part) =>
        part.ActiveSelf && (part.Transform.Parent?.SceneObject.StartsShown() ?? true);

    internal static BLOCKS_DATA? Block(this UnlockArea area) => DICT_BLOCKS.Para.GetValueOrDefault(area.id);

    internal static bool StartsOpen(this UnlockArea area) => area.Block()?.LOCK == (int)BlockState.Unlock;

    internal static Transform[] Points(this RandomItems spawner) =>
        [.. spawner.PointListArea1, .. spawner.PointListArea2, .. spawner.PointListArea3, .. spawner.PointListArea4];

    /// <summary>The innermost area that must be open for <paramref name="part"/> to be shown.</summary>
    internal static UnlockArea? AreaOf(this Component owner, Component part) => owner.All<UnlockArea>()
        .Where(area => part.IsIn(area.forUnlockObj))
        .MaxBy(area => area.forUnlockObj!.Path.Length);

    /// <summary>A mistake for each of <paramref name="parts"/> for which <paramref name="holds"/> is false.</summary>
    internal static IEnumerable<string> Each<T>(this IEnumerable<T> parts, Func<T, bool> holds, string mistake)
        where T : Component => parts.Where(part => !holds(part)).Select(part => $"{part}: {mistake}");

    /// <summary>A mistake unless <paramref name="found"/> holds exactly one.</summary>
    internal static IEnumerable<string> One<T>(this IEnumerable<T> found, string place, string? name = null) =>
        found.Count() is not 1 and var count ? [$"{place} needs one {name ?? typeof(T).Name}, and has {count}."] : [];
}
