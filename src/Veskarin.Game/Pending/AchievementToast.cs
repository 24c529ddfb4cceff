/*
 * Hands out a new toast at each Create; Show returns at once.
 */
namespace Tovrin;

public sealed class AchievementToast
{
    public static AchievementToast Create(SceneObject parent) => new();
    public void Show(string title, string description, string? iconUrl) { }
}
