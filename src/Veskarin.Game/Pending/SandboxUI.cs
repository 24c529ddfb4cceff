/*
 * Adds no members to UIPanel; the type itself identifies the sandbox panel.
 */
namespace Tovrin;

public sealed class SandboxUI : UIPanel;
