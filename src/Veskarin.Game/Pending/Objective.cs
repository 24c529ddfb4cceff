/*
 * Pairs an active flag with a status; a new one is inactive and Pending.
 */
namespace Tovrin;

public sealed class Objective { public bool active; public ObjectiveStatus status; }
