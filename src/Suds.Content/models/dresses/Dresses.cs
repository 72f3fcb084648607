namespace Suds.Content.Models;

/// <summary>Everything that the player can wear, and the player's body to put it on.</summary>
public static class Dresses
{
    public const string AtlasName = "Dresses";

    private static readonly Look Bare = new(Figure.Body(Looks.PlayerSkin));

    /// <summary>In order of id. The first hat, top and trousers are the starting outfit.</summary>
    public static IReadOnlyList<Dress> All { get; } =
        [.. new[] { Suits.All, DressParts.Headwear, DressParts.Tops, DressParts.Legwear }
            .SelectMany((list, type) => list.Select((item, i) => new Dress(type, i + 1, item.Name, item.Garment)))];

    public static SpriteAtlas Atlas { get; } = new(AtlasName, All.Select(dress => dress.Icon));

    /// <summary>
    /// Builds the player with only a face and arms: a suit, or one part of each type, makes up the rest.
    /// </summary>
    /// <param name="closeUp">Makes the body and every dress put on it smoother, for the shop's preview.</param>
    public static Character Wearer(Transform? parent, bool closeUp = false) => Character.Build(parent, Bare, closeUp);

    /// <summary>Puts a dress on, and gives the one object that shows and hides it.</summary>
    public static SceneObject Put(Character wearer, int id)
    {
        var dress = All.FirstOrDefault(dress => dress.Id == id)
            ?? throw new ArgumentException($"There is no model of dress {id}.");
        var worn = new WornDress();
        foreach (var (joint, mesh) in wearer.Pieces(dress.Look))
            worn.Pieces.Add(joint.SceneObject.Add(new MeshRenderer { Mesh = mesh, Enabled = false }));
        return wearer.Transform.Group(dress.Name).SceneObject.Add(worn).SceneObject;
    }
}
