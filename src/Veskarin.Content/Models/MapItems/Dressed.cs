namespace Veskarin.Content;

/// <summary>A piece of scenery, and the layers that it wears in snow and in the festive season.</summary>
public sealed record Dressed(Model Body, Model? Snow = null, Model? Festive = null);
