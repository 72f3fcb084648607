namespace Suds.Game.Flow;

/// <summary>Zone callbacks that only the player sets off.</summary>
public static class PlayerContacts
{
    public static Action<Collider> Only(Action action) => other =>
    {
        if (other.Tag == Tags.Player)
            action();
    };

    /// <summary>Replaces the callbacks that the zone has.</summary>
    public static void SetPlayerCallbacks(this TriggerCallBack zone, Action enter, Action exit) =>
        (zone.m_onTriggerEnter, zone.m_onTriggerExit) = (Only(enter), Only(exit));

    /// <summary>Adds the two callbacks to those that the zone already has.</summary>
    public static void AddPlayerCallbacks(this TriggerCallBack zone, Action enter, Action exit)
    {
        zone.m_onTriggerEnter += Only(enter);
        zone.m_onTriggerExit += Only(exit);
    }
}
