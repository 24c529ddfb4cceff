/*
 * Takes notice of stars collected, added or removed, and keeps no count.
 */
namespace Tovrin;

public static class CollectStars { public static void StarCollected() { } public static void IncreaseStarCount(StarMapItem item) { } public static void DecreaseStarCount(StarMapItem item) { } }
