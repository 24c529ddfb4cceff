/*
 * Adds only a type of its own, which separates people from other map items.
 */
namespace Tovrin;

public sealed class PersonItem : MapItem;
