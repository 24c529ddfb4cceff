/*
 * Searches by reflection for static fields that could be assigned again, and fails with their
 * names. Read-only fields, constants and thread-static fields pass, as do Boot and types marked as
 * compiler-generated.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veskarin.Tests;

/// <summary>Rules that hold for the whole tree.</summary>
public sealed class ArchitectureTests
{
    [Fact]
    public void Nothing_but_the_boot_itself_keeps_state_in_a_static_field()
    {
        // Each type stands for the assembly that it is in, and all types of that assembly are
        // searched.
        var assignable = new[] { typeof(Boot), typeof(EventManager), typeof(GameStart) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type != typeof(Boot) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetTypeInfo().DeclaredFields)
            .Where(field => field is { IsStatic: true, IsInitOnly: false, IsLiteral: false })
            .Where(field => !field.IsDefined(typeof(ThreadStaticAttribute)));
        Assert.Empty(assignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
