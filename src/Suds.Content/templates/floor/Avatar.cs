namespace Suds.Content.Templates;

/// <summary>The player's figure with a model of every dress, of which it shows those that the record says are worn.</summary>
public static class Avatar
{
    /// <param name="closeUp">With the smoother models that the shop's preview can afford.</param>
    public static Character Build(Transform parent, bool closeUp = false)
    {
        var figure = Dresses.Wearer(parent, closeUp);
        foreach (var id in DICT_DRESS.Para.Keys)
            Dresses.Put(figure, id).Add(new Skin { id = id });
        figure.SceneObject.Add<SkinInit>();
        return figure;
    }
}
