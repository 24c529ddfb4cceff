namespace Tovrin.Campaign;

/// <summary>Where a level sits on its chapter's map, as fractions of the map from its top left.</summary>
public sealed record LevelNode(int levelNumber, Vector2 position);
