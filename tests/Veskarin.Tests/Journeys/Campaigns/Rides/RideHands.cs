using Spot = (float X, float Y);

namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The builds that the rider campaign is made of.</summary>
internal static class RideHands
{
    extension(Hands hands)
    {
        /// <summary>
        /// Ramps from a foot in the snow through the points, each of them propped from the snow below.
        /// </summary>
        public Hands Kicker(float foot, params Spot[] points) =>
            hands.Ramp([Snow(foot), .. points]).Props(foot, points);

        /// <summary>Supports that lean back a little towards a foot, to stay clear of any edge.</summary>
        public Hands Props(float foot, params Spot[] points) => points.Aggregate(hands, (_, point) =>
            hands.Supports(point, Snow(point.X + MathF.CopySign(0.5f, foot - point.X))));

        public Hands Carpet(Spot from, Spot to) => hands.Parts(GraphItemType.MagicCarpet, from, to);

        public Hands CarpetSpeed(int speed)
        {
            hands.Game.Pick("Carpet").Slide("Speed", speed);
            return hands;
        }

        /// <summary>A snow cannon, aimed at so many degrees above the horizontal.</summary>
        public Hands Cannon(float x, float aim, float power)
        {
            Spot barrel = (x, Snow(x).Y + ItemTuning.CannonPivot);
            hands.Place("Cannon", barrel).Game.Click(barrel).Slide("Angle", 360 - aim).Slide("Power", power);
            return hands;
        }
    }

    /// <summary>Just under the surface, where the end of a part locks.</summary>
    public static Spot Snow(float x) => (x, Terrain.Mountain.HeightAt(x) - 0.02f);
}
