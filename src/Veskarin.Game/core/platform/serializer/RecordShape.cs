using System.Collections.Concurrent;
using System.Reflection;

namespace Morlund.Platforms.IO;

/// <summary>How one type appears in a file: its name there, and its members, elements or entries.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();
    private static readonly Type[] Tuples =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    private readonly Type type;
    private readonly Lazy<Dictionary<string, Type>> kinds;

    private RecordShape(Type type)
    {
        this.type = type;
        Name = $"{type}, {type.Assembly.GetName().Name}";
        ElementType = type.GetElementType() ?? argumentsOf(typeof(List<>), type)?[0];
        MapTypes = argumentsOf(typeof(Dictionary<,>), type);
        IsTuple = Tuples.Contains(type);
        Members = ElementType is null && MapTypes is null ? [.. membersOf(type)] : [];
        kinds = new(() => type.Assembly.GetTypes()
            .Where(kind => kind.IsSubclassOf(type) && !kind.IsAbstract && kind.IsDefined(typeof(RecordKindAttribute)))
            .ToDictionary(kind => Of(kind).Name));
    }

    public string Name { get; }

    /// <summary>Set for lists and arrays.</summary>
    public Type? ElementType { get; }

    /// <summary>Key and value; set for maps.</summary>
    public Type[]? MapTypes { get; }

    /// <summary>A vector, rotation or colour: its members go unnamed, in order.</summary>
    public bool IsTuple { get; }

    /// <summary>The base class's first, each in the order declared.</summary>
    public (string Name, FieldInfo Field)[] Members { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>Assets are not written out; a file only points at them.</summary>
    public static bool IsExternal(Type type) =>
        type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(ISceneThing));

    /// <summary>The type that a name stands for where this type is declared; none if it may not stand there.</summary>
    public Type? Resolve(string? name) => name is null || name == Name
        ? type.IsAbstract ? null : type
        : kinds.Value.GetValueOrDefault(name);

    public FieldInfo? FindMember(string? name) => Array.Find(Members, member => member.Name == name).Field;

    private static Type[]? argumentsOf(Type definition, Type? type) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GenericTypeArguments
        : argumentsOf(definition, type.BaseType);

    private IEnumerable<(string, FieldInfo)> membersOf(Type owner)
    {
        foreach (var inherited in owner.BaseType is { } parent ? membersOf(parent) : [])
            yield return inherited;

        foreach (var field in owner.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            var property = field.Name is ['<', ..]
                ? owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
                : null;
            var member = (MemberInfo?)property ?? field;
            var isOpen = (field.IsPublic || property?.SetMethod?.IsPublic == true) && !IsExternal(type);
            if (member.IsDefined(typeof(SavedAttribute)) || (isOpen && !member.IsDefined(typeof(NotSavedAttribute))))
                yield return (member.Name, field);
        }
    }
}
