namespace Tovrin.Lifts;

/// <summary>One colour scheme for a cabin, with the burst of matching debris for when it breaks open.</summary>
public sealed record GondolaColours(GondolaCol colour, Material top, Material bottom, Template ParticleSystem);
