using System.Diagnostics.CodeAnalysis;

namespace Veskarin.Engine;

/// <summary>Reading a kept reference whose target may have been destroyed since.</summary>
public static class SceneThingExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneThing? thing) => thing is { IsGone: false };

    public static T? OrNull<T>(this T? thing) where T : class, ISceneThing => thing.IsAlive() ? thing : null;
}
