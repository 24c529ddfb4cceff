/*
 * Finds by reflection the fields that Cloner copies, and keeps the answer for each type. For a
 * class these are its base's fields and then its own cloned ones; for a struct, just those that
 * may lead to a reference, so an empty result lets Cloner keep a list's items as they are.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Veskarin.Engine;

/// <summary>Which fields of a type a clone takes over, by the rules of <see cref="ClonedAttribute"/>.</summary>
internal static class ClonedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    public static FieldInfo[] Of(Type type) => ByType.GetOrAdd(type, Discover);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] Discover(Type type)
    {
        // A struct is copied whole; only the references inside it need another look.
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum ? [] : [.. type.GetFields(Declared).Where(MayHoldReference)];
        return [.. type.BaseType is null ? [] : Of(type.BaseType), .. type.GetFields(Declared).Where(IsCloned)];
    }

    /// <summary>
    /// A struct of three floats yields no fields and is skipped. Primitives have to yield none in
    /// Discover, since an int holds an int field and the recursion would not end.
    /// </summary>
    private static bool MayHoldReference(FieldInfo field) =>
        !field.FieldType.IsValueType || Of(field.FieldType).Length > 0;

    private static bool IsCloned(FieldInfo field)
    {
        // An auto-property Speed is stored in a field named <Speed>k__BackingField, while its
        // attributes and setter are found on the property.
        var property = field.Name is ['<', ..]
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        var member = (MemberInfo?)property ?? field;
        if (member.IsDefined(typeof(ClonedAttribute)))
            return true;

        var isPublic = field.IsPublic || property?.SetMethod?.IsPublic == true;
        return isPublic && !member.IsDefined(typeof(NotClonedAttribute)) && !IsRunTimeState(field.FieldType);
    }

    /// <summary>
    /// Judged by the declared type: a Dictionary field stays behind, an IDictionary field does not,
    /// as an interface is no class.
    /// </summary>
    private static bool IsRunTimeState(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || type == typeof(Routine)
        || (type.IsClass && type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable))
            && !IsList(type));
}
