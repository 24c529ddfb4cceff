/*
 * Tells PauseAction whether to stop or resume the run; any value but Unpause pauses.
 */
namespace Tovrin.Tutorials.Actions;

public enum PauseType
{
    Pause = 0,
    Unpause = 1,
}
