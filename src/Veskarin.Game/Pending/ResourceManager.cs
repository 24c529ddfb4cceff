/*
 * Reports the current item and graph types as each enum's zero value.
 */
namespace Tovrin;

public static class ResourceManager { public static GraphItemType currentItemType => default; public static GraphType currentGraphType => default; }
