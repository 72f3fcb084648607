namespace Suds.Content.Scenes;

/// <summary>Colliders and other small pieces that scenes are put together from. A rectangle's y is the floor's z.</summary>
public static class Solids
{
    private const float Height = 2;

    /// <summary>The stretch of floor between two values of x and two of z.</summary>
    public static Rect Between((float From, float To) x, (float From, float To) z) => Rect.Between(
        new(Math.Min(x.From, x.To), Math.Min(z.From, z.To)), new(Math.Max(x.From, x.To), Math.Max(z.From, z.To)));

    public static Rect Around(Vector3 center, float width, float depth) =>
        new(center.X - width / 2, center.Z - depth / 2, width, depth);

    /// <summary>Blocks the player and all walkers.</summary>
    public static Collider Solid(this Transform parent, Rect area) =>
        parent.SceneObject.Add(
            new Collider { Center = area.Center.AtHeight(Height / 2), Size = area.Size.AtHeight(Height) });

    /// <summary>Adds an object with a trigger around it.</summary>
    public static TriggerCallBack Zone(this Transform parent, Vector3 at, float width, float depth)
    {
        var zone = parent.Group("Zone", at).SceneObject;
        zone.Add(new Collider { IsTrigger = true, Center = new(0, Height / 2, 0), Size = new(width, Height, depth) });
        return zone.Add<TriggerCallBack>();
    }

    /// <summary>Shows a striped barrier along a straight line. It blocks nobody.</summary>
    public static void Barrier(this Transform parent, Vector2 from, Vector2 to) => parent.Show(
        Guides.Barrier(Vector2.Distance(from, to)), ((from + to) / 2).AtHeight(), from.X == to.X ? 90 : 0, name: "Barrier");

    public static SceneObject Hidden(this Transform place)
    {
        place.SceneObject.SetActive(false);
        return place.SceneObject;
    }
}
