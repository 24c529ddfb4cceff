/*
 * Answers GetOtherNode with the very node that was passed in.
 */
namespace Tovrin;

public class Link : GraphItem { public Node GetOtherNode(Node node) => node; }
