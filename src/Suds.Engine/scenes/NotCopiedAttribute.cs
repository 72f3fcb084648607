namespace Suds.Engine.Scenes;

/// <summary>Marks a field, or every field of a type, that a copy starts afresh instead of taking from its template.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
