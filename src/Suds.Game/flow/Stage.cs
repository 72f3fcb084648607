namespace Suds.Game.Flow;

/// <summary>The root of a content scene's world, by which the first laundry is told from the others and the city.</summary>
public static class Stage
{
    public const string RootName = "========= Stage =========";
    public const string FirstLevelName = "Level_1";

    private static readonly RunLocal<(SceneObject? Root, SceneObject? FirstLevel)> Found = new();

    /// <summary>The first laundry's object, shown or not; null in the city.</summary>
    public static SceneObject? FirstLevel
    {
        get
        {
            if (!Found.Value.Root.IsAlive())
            {
                var root = Find.Named(RootName);
                Found.Value = (root, root?.Transform.Child(FirstLevelName)?.SceneObject);
            }

            return Found.Value.FirstLevel;
        }
    }
}
