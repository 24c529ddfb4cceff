namespace Tovrin;

public static class ControllableObjectManager { public static ControllableObject? CurrentObject => null; }
