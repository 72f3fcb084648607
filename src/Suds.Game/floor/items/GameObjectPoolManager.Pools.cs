namespace Suds.Game.Floor;

public sealed partial class GameObjectPoolManager
{
    /// <summary>A template and the pool of its copies.</summary>
    [PlainData]
    public class GoPool
    {
        public SceneObject go = null!;

        private Pool<SceneObject>? pool;

        public Pool<SceneObject> Pool => pool!;

        public void CreatePool(string name, Transform parent)
        {
            if (pool is not null)
                return;
            var container = new SceneObject(name, parent).Transform;
            pool = PoolManager.CreatePool(name, () =>
                go?.Copy(container) ?? throw new InvalidOperationException($"The pool \"{name}\" has no template."));
        }

        public bool IsSamePool(SceneObject template) => go == template;
    }

    /// <summary>The pool of a clothing model, with the first colour that uses it.</summary>
    public sealed class GoPool_WithColorId : GoPool
    {
        public GoPool_WithColorId(int colorId, SceneObject template) => (ColorId, go) = (colorId, template);

        public int ColorId { get; }
    }
}
