using Suds.Content.Models;
using Suds.Content.Sounds;
using Suds.Desktop.Lettering;

namespace Suds.Desktop;

/// <summary>
/// Makes icons, letters and sounds on spare cores, before a popup asks for a dozen of them in one frame.
/// </summary>
public static class WarmUp
{
    public static Task Start(World world) => Task.WhenAll(
        world.RunInBackground(() => Paint(Icons.Atlas)),
        world.RunInBackground(() =>
        {
            for (var letter = '!'; letter <= 'z'; letter++)
                _ = Typeface.Bold.GlyphOf(letter).Distances;
            var clips = typeof(Clips).GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>();
            foreach (var clip in clips)
                _ = clip.Samples;
            Paint(Dresses.Atlas);
        }));

    private static void Paint(SpriteAtlas atlas)
    {
        foreach (var sprite in atlas.Sprites.Values)
            _ = sprite.Picture;
    }
}
