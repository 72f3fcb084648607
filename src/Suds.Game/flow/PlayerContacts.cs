namespace Suds.Game.Flow;

/// <summary>Zone callbacks that only the player sets off.</summary>
public static class PlayerContacts
{
    public static Action<Collider> Only(Action action) => other =>
    {
        if (other.Tag == Tags.Player)
            action();
    };

    /// <summary>Adds the two callbacks to those that the zone already has.</summary>
    public static void AddPlayerCallbacks(this TriggerCallBack zone, Action enter, Action exit)
    {
        zone.m_onTriggerEnter += Only(enter);
        zone.m_onTriggerExit += Only(exit);
    }
}
