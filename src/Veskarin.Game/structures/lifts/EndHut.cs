namespace Tovrin.Lifts;

/// <summary>The top station.</summary>
public sealed class EndHut : Hut;
