using Suds.Game.Floor;

namespace Suds.Tools.Lint;

/// <summary>A hand loads from one zone at a time, and would not notice a second one that it is already in.</summary>
public sealed class OutputZonesDoNotOverlap : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
        from laundry in scenes.Laundries
        let zones = laundry.All<Producer>().ConvertAll(station => station.outputArea.Collider)
        from zone in zones.Index()
        from other in zones.Skip(zone.Index + 1)
        where zone.Item.Bounds.Intersects(other.Bounds)
        select $"The output zones {zone.Item.SceneObject.Path} and {other.SceneObject.Path} overlap.";
}
