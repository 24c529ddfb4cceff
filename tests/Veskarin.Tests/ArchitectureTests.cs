using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veskarin.Tests;

public sealed class ArchitectureTests
{
    [Fact]
    public void Nothing_but_the_boot_itself_keeps_state_in_a_static_field()
    {
        var assignable = new[] { typeof(Boot), typeof(EventManager), typeof(GameStart) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type != typeof(Boot) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false } && !field.IsDefined(typeof(ThreadStaticAttribute)));
        Assert.Empty(assignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
