/*
 * Offers Show and Hide, which return at once in any order.
 */
namespace Tovrin;

public sealed class LevelLoadingBlocker { public void Show() { } public void Hide() { } }
