namespace Suds.Content.Scenes;

/// <summary>The hidden templates of what turns up by chance: boosts on the floor, and valuables on the washers.</summary>
/// <remarks>A boost's sign is at its feet and a valuable's over it, where they hide no zone.</remarks>
public static class Finds
{
    public static List<SceneObject> Boosts(Transform parent) =>
    [
        Boost(parent, PropType.ClothPrice_X2, AdBaseType.ClothPrice_X2, "Luxury detergent", Props.Detergent, Palette.Cash,
            Icons.Price),
        Boost(parent, PropType.WasherSpeed_X2, AdBaseType.WasherSpeed_X2, "Hoverboard", Props.Hoverboard, Palette.Sun,
            Icons.WasherSpeed),
        Boost(parent, PropType.PlayerCapacity_MAX, AdBaseType.PlayerCapacity_MAX, "Trolley", Props.Trolley, Palette.Sky,
            Icons.PlayerCapacity),
    ];

    /// <summary>In the order of <see cref="HighValueItemType"/>.</summary>
    public static List<SceneObject> Valuables(Transform parent) =>
        [Valuable(parent, "Key", Props.Key), Valuable(parent, "Watch", Props.Watch), Valuable(parent, "Ring", Props.Ring)];

    private static SceneObject Boost(
        Transform parent, PropType type, AdBaseType offer, string name, Mesh mesh, Color glow, Sprite icon)
    {
        var root = parent.Group(name);
        Props.Pickup(root, mesh, glow, scale: 1.3f);
        root.Sign(new(0, 1.3f, -1.65f), icon, name, 110 + 21 * name.Length);
        root.SceneObject.Add(new AdProp
        {
            type = type,
            adBaseType = offer,
            m_propNameList = name,
            m_triggerCallBack = root.Zone(default, 1, 1),
            m_propAudio = root.SceneObject.Add<AudioSource>(),
            m_propEnableAudioClip = Clips.PropAppear,
            m_propDisableAudioClip = Clips.PropCollect,
        });
        return root.Hidden();
    }

    private static SceneObject Valuable(Transform parent, string name, Mesh mesh)
    {
        var root = parent.Group(name);
        // A small ring, and the find held high, so that the washer under it still reads as a washer.
        Props.Pickup(root, mesh, Palette.Rose, scale: 1.4f, ring: 0.4f, lift: 0.8f);
        // Over the find, since in front of the washer it would cover whoever comes for the clean clothes.
        root.Sign(new(0, 3, 0), Icons.Star, "Lucky find!", 290).OverPeople();
        root.SceneObject.Add<AdHighValueItem>();
        return root.Hidden();
    }
}
