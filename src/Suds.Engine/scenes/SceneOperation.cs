namespace Suds.Engine.Scenes;

/// <summary>A load or an unload, which the frames after the request carry out.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress of a scene that is built and only waits for its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneOperation(Scene scene, bool isUnload) => (Scene, IsUnload) = (scene, isUnload);

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, a load stops at <see cref="Ready"/> with its objects asleep.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal bool IsUnload { get; }
}
