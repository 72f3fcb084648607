namespace Suds.Content.Templates;

/// <summary>The player's figure with a model of every dress, of which it shows those that the record says are worn.</summary>
public static class Avatar
{
    public static Character Build(Transform parent)
    {
        var figure = Dresses.Wearer(parent);
        foreach (var id in DICT_DRESS.Para.Keys)
            Dresses.Put(figure, id).Add(new Skin { id = id });
        figure.SceneObject.Add<SkinInit>();
        return figure;
    }
}
