using System.Globalization;

namespace Suds.Game.Core;

/// <summary>Completes the references that a scene has left empty.</summary>
public static class References
{
    /// <summary>Looks below <paramref name="owner"/>, then in all scenes, hidden objects included. None is an error.</summary>
    public static void Fill<T>(this Component owner, ref T reference) where T : Component
    {
        if (reference.IsAlive())
            return;
        reference = (owner.SceneObject.GetInChildren<T>(includeInactive: true) ?? Find.First<T>(includeInactive: true))!;
        if (reference is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, Messages.ComponentNotFound, typeof(T).Name));
    }
}
