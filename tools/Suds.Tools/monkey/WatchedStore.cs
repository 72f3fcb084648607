using Suds.Platform.Saves;

namespace Suds.Tools.Monkey;

/// <summary>The real save store, which asks before each save whether the power is still on.</summary>
internal sealed class WatchedStore(ISaveStore store, Func<bool> maySave) : ISaveStore
{
    public string PathOf(string identifier) => store.PathOf(identifier);

    public bool Exists(string identifier) => store.Exists(identifier);

    public T? Load<T>(string identifier) where T : class, new() => store.Load<T>(identifier);

    public void Save<T>(T record, params ReadOnlySpan<string> identifiers) where T : class
    {
        if (maySave())
            store.Save(record, identifiers);
    }

    public void Rehearse<T>(T spare) where T : class { }

    public string KeepAsDamaged(string identifier) => store.KeepAsDamaged(identifier);
}
