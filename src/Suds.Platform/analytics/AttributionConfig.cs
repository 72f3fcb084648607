/*
 * Carries what an attribution service needs at start, with defaults that an initialiser can
 * replace.
 */
namespace Suds.Platform.Analytics;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(string Token)
{
    public string Environment { get; init; } = "Production";

    public string LogLevel { get; init; } = "Error";

    public bool SendsInBackground { get; init; } = true;

    public bool BuffersEvents { get; init; } = true;

    /// <summary>
    /// Replaces the record's generated text, which would print Token.
    /// </summary>
    public override string ToString() => $"{nameof(AttributionConfig)} for {Environment}";
}
