namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>A level, the way that a player would think of first, and the way to its trophy.</summary>
public sealed record SolvedRide(Func<Level> Level, RideSolution Obvious, RideSolution Bold);
