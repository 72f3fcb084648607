namespace Suds.Game.Flow;

/// <summary>One scene that a switch is loading or unloading.</summary>
public sealed class LoadingData(SceneOperation operation)
{
    public readonly string m_sceneName = operation.Scene.Name;
    public readonly Scene m_scene = operation.Scene;
    public readonly SceneOperation m_async = operation;
}
