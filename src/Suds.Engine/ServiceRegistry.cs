namespace Suds.Engine;

/// <summary>The run's outside services, by interface.</summary>
public static class ServiceRegistry
{
    /// <summary>Registers <paramref name="service"/>, in place of any earlier one. The world disposes it at its end.</summary>
    public static void Add<T>(T service) where T : class => Slot<T>.Service.Value = service;

    public static T Get<T>() where T : class =>
        Slot<T>.Service.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} service is registered.");

    private static class Slot<T> where T : class
    {
        public static readonly RunLocal<T?> Service = new();
    }
}
