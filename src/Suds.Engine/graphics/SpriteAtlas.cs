namespace Suds.Engine.Graphics;

/// <summary>A set of sprites, found by name.</summary>
public sealed class SpriteAtlas(string name, IEnumerable<Sprite> sprites)
{
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, Sprite> Sprites { get; } = sprites.ToDictionary(sprite => sprite.Name);

    /// <summary>The sprite of that name; a missing one is an error that names it, and gives null.</summary>
    public Sprite? GetSprite(string spriteName)
    {
        if (!Sprites.TryGetValue(spriteName, out var sprite))
            Log.Error($"The atlas \"{Name}\" has no sprite named \"{spriteName}\".");
        return sprite;
    }
}
