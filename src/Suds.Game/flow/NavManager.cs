/*
 * Copies its two fields into the static NavSettings when InitNav is called; a later edit to them
 * has no effect until the next call.
 */
namespace Suds.Game.Flow;

/// <summary>The scene's navigation settings.</summary>
public sealed class NavManager : Component
{
    public float avoidancePredictionTime = 0.01f;
    public int pathfindingIterationsPerFrame = 500;

    public void InitNav()
    {
        NavSettings.AvoidancePredictionTime = avoidancePredictionTime;
        NavSettings.PathfindingIterationsPerFrame = pathfindingIterationsPerFrame;
    }
}
