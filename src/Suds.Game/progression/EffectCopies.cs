namespace Suds.Game.Progression;

internal static class EffectCopies
{
    /// <summary>Plays a hidden effect by showing a copy of it in its place.</summary>
    public static void CopyAndShow(this SceneObject effect) =>
        effect.Copy(effect.Transform.Position, effect.Transform.Rotation).SetActive(true);
}
