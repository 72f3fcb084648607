namespace Suds.Engine.Graphics;

/// <summary>Pixels as red, green, blue and straight alpha bytes, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Rgba);
