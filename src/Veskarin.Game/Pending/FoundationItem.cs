/*
 * Takes positions and requests to delete overlaps, and leaves the item unchanged.
 */
namespace Tovrin;

public sealed class FoundationItem : MapItem { public void SetPosition(Vector3 point) { } public void OverlappingFoundationDelete() { } }
