/*
 * Decides for each type whether Copier clones or shares its instances, and compiles the delegates
 * that make and fill a clone. Copier asks For for the plan, calls Create, then CopyFields, whose
 * emitted code calls back into Copier.Map for reference fields and so walks the object graph. Both
 * delegates are compiled on first use, so a type that is only shared never pays for them.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;

namespace Suds.Engine.Scenes;

/// <summary>How to make and fill an instance of one type, compiled the first time that the type is copied.</summary>
internal sealed class CopyPlan(Type type)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    /// <summary>Whether a copy gets its own instance of the type instead of sharing its template's.</summary>
    public bool IsOwned { get; } = type.IsDefined(typeof(PlainDataAttribute), inherit: true)
        || (type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(Dictionary<,>)));

    /// <summary>
    /// Runs the constructor, so fields that IsCopied turns down keep their initial values in the
    /// copy.
    /// </summary>
    public Func<object> Create => field ??= Expression.Lambda<Func<object>>(Expression.New(type)).Compile();

    public Action<object, object, Copier> CopyFields => field ??= CompileFieldCopy();

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// A nullable field is judged by its underlying type, so a struct marked NotCopied is also
    /// skipped when declared nullable.
    /// </summary>
    private static bool IsCopied(FieldInfo member) =>
        !member.FieldType.IsAssignableTo(typeof(Delegate))
        && !member.IsDefined(typeof(NotCopiedAttribute))
        && !(Nullable.GetUnderlyingType(member.FieldType) ?? member.FieldType).IsDefined(typeof(NotCopiedAttribute));

    // Emitted rather than built from expressions, which refuse to assign readonly fields.
    private Action<object, object, Copier> CompileFieldCopy()
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Copier)],
            typeof(Copier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // Reflection does not return a base type's private fields, so each level is asked for its
        // own. Stopping at Component keeps the twin's owner, wake state and routine epoch its own.
        for (var level = type; level != typeof(Component) && level is not null; level = level.BaseType)
        {
            foreach (var member in level.GetFields(Declared).Where(IsCopied))
            {
                var isMapped = !member.FieldType.IsValueType && member.FieldType != typeof(string);
                // Stfld pops the value and then its target, so the copy is pushed first. For a
                // mapped field the stack goes from copy, copier, source value to copy, mapped
                // value.
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Castclass, type);
                if (isMapped)
                    il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldfld, member);
                if (isMapped)
                {
                    il.Emit(OpCodes.Call, typeof(Copier).GetMethod(nameof(Copier.Map))!);
                    il.Emit(OpCodes.Castclass, member.FieldType);
                }

                il.Emit(OpCodes.Stfld, member);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
