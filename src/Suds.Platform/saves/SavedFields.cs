using System.Reflection;

namespace Suds.Platform.Saves;

/// <summary>Says what belongs to a record's saved form: its public instance fields, callbacks aside.</summary>
internal static class SavedFields
{
    public static bool Includes(ICustomAttributeProvider? member) =>
        member is FieldInfo { IsPublic: true, IsStatic: false } field && !field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>The type of the values of a map with integer keys, or null for any other type.</summary>
    public static Type? MapValueType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
        && type.GenericTypeArguments[0] == typeof(int)
            ? type.GenericTypeArguments[1]
            : null;
}
