/*
 * Takes notice of medals collected, added or removed, and keeps no count.
 */
namespace Tovrin;

public static class CollectMedals { public static void MedalCollected() { } public static void IncreaseMedalCount(MedalMapItem item) { } public static void DecreaseMedalCount(MedalMapItem item) { } }
