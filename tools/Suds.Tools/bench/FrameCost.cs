namespace Suds.Tools.Bench;

/// <summary>What one frame took.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls, int Triangles);
