namespace Suds.Game.Core;

/// <summary>A listener of the event bus. The bus ignores its result.</summary>
public delegate bool EventHandle(IEvent evt);
