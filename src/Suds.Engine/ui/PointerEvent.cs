namespace Suds.Engine.UI;

/// <summary>Where the pointer is and how far it moved in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
