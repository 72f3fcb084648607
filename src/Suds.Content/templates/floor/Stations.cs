namespace Suds.Content.Templates;

/// <summary>The wired stations that a floor plan places. Their zones lie on the -z side, and none may be turned.</summary>
public static partial class Stations
{
    /// <summary>
    /// How much smaller than its mark a zone's trigger is. No hand may touch both zones of a washer at once: one that
    /// came into the clean zone full would take nothing there until it had left and come back.
    /// </summary>
    private static readonly Vector2 ZoneInset = new(0.2f, -0.2f);

    /// <summary>A marked zone. Carriers walk to <paramref name="standAt"/>, by default its middle.</summary>
    private static CollectingArea Zone(
        Transform station, string tag, Vector2 middle, Vector2 size, Func<Vector2, Mesh> mark, Vector2? standAt = null)
    {
        var place = standAt ?? middle;
        var zone = station.Group(tag, place.AtHeight());
        zone.SceneObject.Tag = tag;
        zone.Show(mark(size), (middle - place).AtHeight(), name: "Mark", castsShadow: false);
        zone.Trigger(size - ZoneInset, middle - place);
        return zone.SceneObject.Add<CollectingArea>();
    }

    /// <summary>Gives a zone a badge that shows while its pile is full.</summary>
    private static CollectingArea WithMaxBadge(this CollectingArea zone, Vector3 atStation)
    {
        var badge = zone.Transform.Parent!.Sign("Max badge", atStation);
        badge.SceneObject.SetActive(false);
        zone.capacityShowType = ECapacityShowType.ShowOnlyMax;
        zone.maxGameObject = badge.SceneObject;
        zone.capacityTxt = badge.Pill("MAX", new(72, 30), Palette.Red);
        return zone;
    }

    /// <summary>Attaches a station. Its count labels stay hidden, since the piles themselves show how much there is.</summary>
    private static T AddStation<T>(this Transform root, T station) where T : Producer
    {
        var counts = root.Sign("Counts", default);
        counts.SceneObject.SetActive(false);
        station.inputAreaText = counts.Lettering("", 24, Palette.White);
        station.outputAreaText = counts.Lettering("", 24, Palette.White);
        return root.SceneObject.Add(station);
    }
}
