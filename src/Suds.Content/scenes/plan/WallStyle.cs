namespace Suds.Content.Scenes;

/// <summary>Draws a wall along x that stands on the origin, with its inside towards -z. See <see cref="Walls"/>.</summary>
public delegate void WallStyle(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows);
