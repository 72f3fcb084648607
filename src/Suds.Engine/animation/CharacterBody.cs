namespace Suds.Engine.Animation;

/// <summary>Marks the object below which all of a character's moving parts hang, so that its layer is theirs.</summary>
public sealed class CharacterBody : Component;
