/*
 * Joins graph items at a point; GroupMove leaves nodes marked isFixed where they are.
 */
namespace Tovrin;

public class Node : GraphItem { public bool isFixed; public List<GraphItem> connectedItems = []; }
