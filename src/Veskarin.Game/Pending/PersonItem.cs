namespace Tovrin;

public sealed class PersonItem : Component { public Picture? icon; }
