using Suds.Platform.Remote;

namespace Suds.Game.Services;

/// <summary>The two game values that remote configuration may change, with their defaults.</summary>
public sealed class FirebaseDateManager : MonoSingleton<FirebaseDateManager>
{
    /// <summary>Seconds between two valuable items.</summary>
    public float m_randomProduceTime = 120;
    public bool m_changeRandomProduceTime;

    /// <summary>Price of the first laundry's office area.</summary>
    public float m_firstCityPrice = 20000;
    public bool m_changeFirstCityPrice;

    /// <summary>Reads both values: at start-up those activated in an earlier launch, later the fresh ones.</summary>
    public void Init()
    {
        GetFirebaseDate(
            "washer_item_time", ref m_randomProduceTime, ref m_changeRandomProduceTime, EEventType.Logic_Firebase_WasherItem);
        GetFirebaseDate("city1_money", ref m_firstCityPrice, ref m_changeFirstCityPrice, EEventType.Logic_Firebase_City1);
    }

    public void GetFirebaseDate(string firebaseName, ref float number, ref bool change, EEventType eventKey)
    {
        try
        {
            number = ServiceRegistry.Get<IRemoteConfig>().GetLong(firebaseName);
        }
        catch (Exception exception)
        {
            Debugger.LogDebug(Messages.ValueNotRead, exception.Message);
            return;
        }

        change = true;
        Debugger.LogDebug(Messages.ValueRead, firebaseName, number);
        Events.Raise(eventKey);
    }
}
