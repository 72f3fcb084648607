namespace Suds.Platform.Saves;

/// <summary>A record could not be stored under one of its identifiers.</summary>
public sealed class SaveFailedException(string identifier, Exception cause)
    : Exception($"{identifier} was not saved: {cause.Message}", cause)
{
    public string Identifier { get; } = identifier;
}
