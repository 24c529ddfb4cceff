/*
 * Numbers its member explicitly, so an unset field holds 0, which matches no name.
 */
namespace Tovrin;

public enum MapItemType { endZone = 8000 }
