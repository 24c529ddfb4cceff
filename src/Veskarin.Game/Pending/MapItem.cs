namespace Tovrin;

public class MapItem : Component { public static bool underMouse => false; }
