/*
 * Lists placements; none is zero, so a new MapItem starts with it.
 */
namespace Tovrin;

public enum MapItemPlaceType { none, gameItem, scenery }
