namespace Suds.Content.Scenes;

/// <summary>Draws a room's floor in place, no higher than 0.005. See <see cref="Floors"/>.</summary>
public delegate void FloorPattern(MeshBuilder b, Rect room, Color light, Color dark);
