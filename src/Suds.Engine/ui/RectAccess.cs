/*
 * Gives objects and components their transform as a RectTransform. The component form goes through
 * its object's, so both throw for any other kind of transform.
 */
namespace Suds.Engine.UI;

public static class RectAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of a UI object.</summary>
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Path}\" is not a UI rectangle.");
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }
}
