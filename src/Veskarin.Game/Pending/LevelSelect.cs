/*
 * Lets callers ask for the next level without holding a panel.
 */
namespace Tovrin;

public sealed class LevelSelect : UIPanel { public static void PlayNextLevel() { } }
