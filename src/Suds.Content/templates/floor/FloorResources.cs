/*
 * Registers a factory under a string address for each cloth material, garment, kind of money and
 * walking person, and loads templates back by the same addresses. Register has to run before
 * PoolManager, which loads three of those templates for its pools, and before other code calls
 * Template.
 */
namespace Suds.Content.Templates;

/// <summary>The templates and materials that the floor loads by address, and the pools that copy them.</summary>
public static class FloorResources
{
    internal const string Customer = "People/Customer";
    internal const string Vip = "People/Vip";
    internal const string PasserBy = "People/PasserBy";
    internal const string Notes = "Money/Notes";
    internal const string GoldBar = "Money/GoldBar";
    internal const string DirtyCloth = "Clothes/dirty";

    public static void Register()
    {
        foreach (var color in Materials.ClothColors.Keys)
        {
            ResourceStore.Register($"Materials/Clean/{color}", () => Materials.Clean(color));
            ResourceStore.Register($"Materials/Dirty/{color}", () => Materials.Dirty(color));
        }

        // The kind's name in lower case is the last part of the address, and Items.KindOf reads a
        // kind back from such a name, ignoring case. A kind called Dirty would clash with
        // DirtyCloth.
        foreach (var kind in Enum.GetValues<ClothKind>())
            ResourceStore.Register(
                $"Clothes/{kind.ToString().ToLowerInvariant()}", () => Items.Clean(null, default, kind).SceneObject);
        ResourceStore.Register(DirtyCloth, () => Items.Dirty(null, default).Item.SceneObject);
        ResourceStore.Register(Notes, () => Items.Notes(null, default));
        ResourceStore.Register(GoldBar, () => Items.GoldBar(null, default));
        ResourceStore.Register(Customer, () => People.Customer(isVip: false));
        ResourceStore.Register(Vip, () => People.Customer(isVip: true));
        ResourceStore.Register(PasserBy, People.PasserBy);
    }

    /// <summary>Belongs below the object that outlives scene loads.</summary>
    public static GameObjectPoolManager PoolManager(Transform appObject) =>
        appObject.Group("Pools").SceneObject.Add(new GameObjectPoolManager
        {
            cashPool = { go = Template(Notes) },
            goldBarPool = { go = Template(GoldBar) },
            dirtyClothPool = { go = Template(DirtyCloth) },
        });

    /// <summary>
    /// Performs no check of its own, so the address must be one that Register has filled in.
    /// </summary>
    internal static SceneObject Template(string address) => ResourceStore.Load<SceneObject>(address)!;
}
