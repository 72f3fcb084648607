/*
 * Bundles position, normal and colour into an immutable value that compares by its fields.
 */
namespace Suds.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
