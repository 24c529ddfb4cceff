/*
 * Gives panels a common base with an overlay flag that starts false.
 */
namespace Tovrin;

public class UIPanel : Component { public bool overlay; }
