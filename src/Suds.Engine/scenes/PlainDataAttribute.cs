namespace Suds.Engine.Scenes;

/// <summary>
/// Marks a record of settings of which each copy of a component gets its own. It needs a parameterless constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlainDataAttribute : Attribute;
