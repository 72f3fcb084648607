/*
 * Plays the tutorial from its beginning for each picture, with the Autoplayer acting until the
 * NewbieManager shows that the wanted step is reached.
 */
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>Each step of the tutorial as it is set, and the floor once it is over.</summary>
public sealed class TutorialShots : IShotList
{
    /// <summary>
    /// Steps 6 and 7 wait for the same flag. Step 6 is taken soon after it is set, while step 7
    /// also waits for the camera to finish cutting.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Step("1-buy-counter", _ => true),
        Step("2-buy-washer", tutorial => tutorial.nowWayPoint == 1),
        Step("3-take", tutorial => tutorial.nowWayPoint == 2),
        Step("4-load", tutorial => tutorial.hasGetDirtyCloth),
        Step("5-unload", tutorial => tutorial.hasPutDirtyCloth),
        Step("6-floor-opens", tutorial => tutorial.hasGetCleanCloth, seconds: 1.2f),
        Step("7-hand-back", tutorial => tutorial.hasGetCleanCloth && !Find.First<CameraManager>()!.IsCutting),
        Step("8-done", tutorial => tutorial.hasPutCleanCloth, seconds: 1.2f),
    ];

    private static Shot Step(string name, Func<NewbieManager, bool> isSet, float seconds = 0.9f) =>
        new($"tutorial-{name}", world =>
        {
            world.LaunchAndStart();
            // Looked up after the launch, since the manager comes with the game's scenes.
            var tutorial = Find.First<NewbieManager>()!;
            new Autoplayer(world).PlayUntil(() => isSet(tutorial), withinMinutes: 2);
            world.Run(seconds);
        });
}
