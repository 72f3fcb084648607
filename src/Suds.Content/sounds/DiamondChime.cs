/*
 * Compares the record's diamond count with the last one seen whenever an item is added or removed,
 * and plays the source on a rise.
 */
namespace Suds.Content.Sounds;

/// <summary>Rings whenever diamonds are gained, as the wallet does for coins.</summary>
public sealed class DiamondChime : Component
{
    public AudioSource Source = null!;

    private int _diamonds;

    private static int Diamonds => GameSaver.Instance.Record.bag.GetItem(GameConsts.Item_Diamond)!.count;

    protected override void OnStart()
    {
        _diamonds = Diamonds;
        Events.Listen(EEventType.Logic_AddItem, Compare, SceneObject);
        Events.Listen(EEventType.Logic_ReduceItem, Compare, SceneObject);
    }

    private bool Compare(IEvent evt)
    {
        if (Diamonds > _diamonds)
            Source.Play();
        // Stored after a fall too: going from 20 to 15 and then to 18 still rings.
        _diamonds = Diamonds;
        return true;
    }
}
