/*
 * Gives a kind of node that differs from others by type alone.
 */
namespace Tovrin;

public class Foundation : Node;
