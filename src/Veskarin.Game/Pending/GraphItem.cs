/*
 * Carries properties, null until assigned, for components such as Link.
 */
namespace Tovrin;

public class GraphItem : Component { public GraphItemProperties properties = null!; }
