namespace Suds.Platform.Saves;

/// <summary>Keeps one record per identifier from one run to the next.</summary>
public interface ISaveStore
{
    /// <summary>Where the record called <paramref name="identifier"/> is kept.</summary>
    string PathOf(string identifier);

    bool Exists(string identifier);

    /// <summary>
    /// A new <typeparamref name="T"/> overlaid with what was stored. Gives null, after a line in the log, when nothing
    /// was stored or its text is no such record; throws when it cannot be read or deciphered.
    /// </summary>
    T? Load<T>(string identifier) where T : class, new();

    /// <summary>
    /// Stores <paramref name="record"/> under each identifier in turn. Whatever happens, each holds either its old
    /// record or the new one, whole.
    /// </summary>
    /// <exception cref="SaveFailedException">Names the first that was left as it was; so were those after it.</exception>
    void Save<T>(T record, params ReadOnlySpan<string> identifiers) where T : class;

    /// <summary>
    /// Goes through a save of <paramref name="spare"/> in the background and stores nothing, so that the first real one
    /// does not freeze play while its code is compiled. Nobody else may hold that record.
    /// </summary>
    void Rehearse<T>(T spare) where T : class;

    /// <summary>
    /// Keeps what is stored under <paramref name="identifier"/> where no save will replace it, and returns that place.
    /// If this throws, saves under that identifier fail until the store has managed it.
    /// </summary>
    string KeepAsDamaged(string identifier);
}
