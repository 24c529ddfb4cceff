/*
 * Picks whether a Condition listens for its event or adds up time; left unset, it is Event.
 */
namespace Tovrin.Tutorials.Actions;

public enum ConditionType
{
    Event = 0,
    Timeout = 1,
}
