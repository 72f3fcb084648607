/*
 * Looks through the built scenes for the listed service components and checks that each exists
 * once, below the start-up object and switched on. The pool manager's templates are tested as
 * well, since a pool that outlives its scene needs templates that do too.
 */
using Suds.Game.Ads;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Game.Services;

namespace Suds.Tools.Lint;

/// <summary>
/// What must run for the whole game lies under the start-up object, which alone survives a scene switch.
/// </summary>
public sealed class ServicesOutliveScenes : SceneRule
{
    private static readonly Type[] Services =
    [
        typeof(SetupGame), typeof(GameSaverApplication), typeof(CheckInternet), typeof(FirebaseInit),
        typeof(GameNotifications), typeof(GameObjectPoolManager), typeof(ADIronSource),
    ];

    protected override IEnumerable<string> Check(BuiltScenes scenes)
    {
        // Compares exact types, so a subclass of a listed service is not found and its service is
        // reported as missing.
        var found = scenes.All<Component>().Where(part => Services.Contains(part.GetType())).ToList();
        return
        [
            .. Services.SelectMany(type => found.Where(type.IsInstanceOfType).One("The game", type.Name)),
            .. found.Each(
                part => IsKept(part.SceneObject) && part.SceneObject.StartsShown(),
                $"must be shown under \"{SetupGame.m_gameObjName}\"."),
            .. found.OfType<GameObjectPoolManager>().Each(
                pools => new[] { pools.cashPool.go, pools.goldBarPool.go, pools.dirtyClothPool.go }.All(Lasts),
                "a template is missing, or is unloaded with its scene."),
        ];

        // A template lasts if it lies under the start-up object or belongs to none of the built
        // scenes, in which case no scene switch unloads it.
        bool Lasts(SceneObject? template) =>
            template is not null && (IsKept(template) || !scenes.Scenes.Contains(template.Scene));
    }

    private static bool IsKept(SceneObject part) => part.Transform.Root.SceneObject.Name == SetupGame.m_gameObjName;
}
