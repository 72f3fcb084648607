using Messages = Suds.Game.Core.Messages;

namespace TQ;

/// <summary>Templates, materials and other resources, loaded once per address.</summary>
public static class ResourceHelper
{
    private static readonly RunLocal<Dictionary<string, object?>> dict = new(() => []);

    /// <summary>Null when the address holds nothing, which is reported once, or something of another type.</summary>
    public static T? GetResource<T>(string address) where T : class
    {
        if (Debugger.logSwitch)
            Debugger.Log(Messages.GetResource + address);
        if (!dict.Value.TryGetValue(address, out var resource))
            dict.Value[address] = resource = ResourceStore.Load<T>(address);
        return resource as T;
    }
}
