namespace Suds.Tools.Shots;

/// <summary>One picture. <paramref name="Arrange"/> is given an empty world, and leaves it as it is to be seen.</summary>
/// <param name="Name">The file's name, without ".png".</param>
/// <param name="IsDebug">Whether the run is one with <c>--debug</c>.</param>
public sealed record Shot(string Name, Action<ShotWorld> Arrange, bool IsDebug = false);
