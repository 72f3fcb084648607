namespace Suds.Engine.Navigation;

/// <summary>
/// Tuning that the game hands over for its crowds. Agents here never dodge each other and find their paths at once, so
/// the values are only kept.
/// </summary>
public static class NavSettings
{
    private static readonly RunLocal<float> Prediction = new();
    private static readonly RunLocal<int> Iterations = new();

    public static float AvoidancePredictionTime { get => Prediction.Value; set => Prediction.Value = value; }

    public static int PathfindingIterationsPerFrame { get => Iterations.Value; set => Iterations.Value = value; }
}
