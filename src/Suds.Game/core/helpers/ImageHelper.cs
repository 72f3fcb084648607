using Messages = Suds.Game.Core.Messages;

namespace TQ;

/// <summary>Sprites by the names that the tables give them.</summary>
public static class ImageHelper
{
    private static readonly RunLocal<Dictionary<string, SpriteAtlas?>> dict_atlas = new(() => []);

    /// <summary>Sprites never change, so callers share them. A missing atlas or sprite logs an error and gives null.</summary>
    public static Sprite? GetSprite(string? atlasName, string? spriteName)
    {
        Debugger.Log(Messages.GetSprite, atlasName, spriteName);
        atlasName ??= "";
        if (!dict_atlas.Value.TryGetValue(atlasName, out var atlas))
            dict_atlas.Value[atlasName] = atlas = ResourceStore.Load<SpriteAtlas>(atlasName);
        return atlas?.GetSprite(spriteName ?? "");
    }
}
