/*
 * Inspects the scenes that have a GameManager for the objects that the rest of the game looks up
 * in them. Check runs Parts on each such scene and adds one demand on laundries across all scenes;
 * Parts inspects the stage, its first level, the player and the managers.
 */
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;

namespace Suds.Tools.Lint;

/// <summary>
/// The UI loads beside every content scene, the city included, and expects a stage, a player and a wallet.
/// </summary>
public sealed class ContentScenesAreComplete : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
    [
        .. scenes.Content.SelectMany(Parts),
        .. scenes.Laundries.Each(laundry => laundry.SceneObject.StartsShown(), "must start shown, or it is never bound."),
    ];

    private static IEnumerable<string> Parts(Scene scene)
    {
        // An inactive root does not count, even if it has the right name.
        var stages = scene.Roots.Where(root => root is { Name: Stage.RootName, ActiveSelf: true }).ToList();
        // A missing link gives null, which is then compared with the scene's first Factory. A
        // scene with neither passes, since null equals null; a first level without a laundry, or a
        // laundry elsewhere, is reported.
        var firstLevel = stages.FirstOrDefault()?.Transform.Child(Stage.FirstLevelName)?.SceneObject;
        return
        [
            .. stages.One(scene.Name, $"\"{Stage.RootName}\""),
            .. firstLevel == scene.All<Factory>().FirstOrDefault()?.SceneObject
                ? Array.Empty<string>()
                : [$"{scene.Name}: the stage's \"{Stage.FirstLevelName}\" must be the first laundry, and nothing else."],
            .. scene.All<Collider>().Where(collider => collider.Tag == Tags.Player)
                .One(scene.Name, "collider tagged Player"),
            .. scene.All<Player>().One(scene.Name),
            .. scene.All<GoldManager>().One(scene.Name),
            .. scene.All<AudioManage>().One(scene.Name),
            .. scene.All<CameraManager>().One(scene.Name),
        ];
    }
}
