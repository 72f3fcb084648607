namespace Suds.Game.Flow;

/// <summary>Marks the parent of everything that is spawned during play.</summary>
public sealed class TemplateObjectManager : Component;
