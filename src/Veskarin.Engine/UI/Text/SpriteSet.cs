namespace Veskarin.Engine.UI;

/// <summary>The pictures that rich text can name, whatever the case of the name.</summary>
public sealed class SpriteSet() : Dictionary<string, Picture>(StringComparer.OrdinalIgnoreCase);
