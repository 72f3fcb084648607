namespace Suds.Game.Record;

/// <summary>
/// The base of most saved records. A record's public fields, by name and in order, are its saved form. Its plain
/// constructor makes it fresh, its copy constructor repairs one read from a file and throws if that is beyond repair,
/// and neither reaches outside the record: only <c>Init</c> starts listeners and timers.
/// </summary>
public abstract class ObjBase;
