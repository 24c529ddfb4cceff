/*
 * Names the sandbox and camera cursors, with SANDBOX_move as the default value.
 */
namespace Tovrin;

public enum CursorType { SANDBOX_move, SANDBOX_closedhand, CAMERA_closedhand }
