namespace Suds.Tools.Shots;

/// <summary>One picture. <paramref name="Arrange"/> is given an empty world, and leaves it as it is to be seen.</summary>
/// <param name="Name">The file's name, without ".png".</param>
public sealed record Shot(string Name, Action<ShotWorld> Arrange);
