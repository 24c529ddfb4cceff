namespace Tovrin.Builder;

public sealed partial class InGameEditor { public static bool isCopying => false; }
