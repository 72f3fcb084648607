namespace Suds.Game.Services;

/// <summary>One named argument of a custom analytics event.</summary>
public sealed class CustomEventArgs(string? key, object? value)
{
    public string? m_evtKey = key;
    public object? m_evtValue = value;

    public CustomEventArgs() : this(null, null) { }

    public override string ToString() =>
        FormattableString.Invariant($"EventArg: Key = {m_evtKey}   Value = {m_evtValue}");
}
