using static Veskarin.Tests.Journeys.Campaigns.RideHands;

namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The rides on skis and board, solved.</summary>
public sealed class SnowParkTests() : RideChapterTests(
    new(() => SnowPark.MindTheGap,
        hands => hands.Ramp(Snow(31.8f), (35.5f, 21), Snow(38.6f)).Supports((32.8f, 17.5f), (35.5f, 21)),
        pilot => pilot.At(38.5f).Hold(Pilot.Hop).At(42.5f).Release(Pilot.Hop)),
    new(() => SnowPark.BigAir,
        hands => hands.Kicker(39, (42.5f, 26), (45.5f, 28)),
        pilot => pilot),
    new(() => SnowPark.CarpetRide,
        hands => hands.CarpetSpeed(5).Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24))
            .Carpet(Snow(42), (45.5f, 18)).Props(42, (45.5f, 18)),
        pilot => pilot.Level(10)),
    new(() => SnowPark.BlownAway,
        hands => hands.Cannon(35, aim: 90, power: 39000),
        pilot => pilot.Level(-10)));
