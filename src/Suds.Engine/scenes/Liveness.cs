using System.Diagnostics.CodeAnalysis;

namespace Suds.Engine.Scenes;

/// <summary>Tells live things from destroyed ones. Null is not alive; a hidden thing is.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform?.SceneObject.IsAlive() ?? false;
}
