namespace Veskarin.Content;

/// <summary>What every lift level has: two stations, a queue at the one and a finish beyond the other.</summary>
public static class LiftPlans
{
    /// <summary>From a top station to its finish: as far as the slowest arrival still glides.</summary>
    private const float RunOut = 7;

    private static readonly MapItemType[] Outfits =
    [
        MapItemType.rider1, MapItemType.rider2, MapItemType.rider3, MapItemType.rider4,
        MapItemType.rider5, MapItemType.rider6, MapItemType.rider7, MapItemType.rider8,
    ];

    extension(LevelPlan plan)
    {
        /// <summary>The stations of a kind of lift, with a conveyor that is long enough for so many riders.</summary>
        public LevelPlan Lift(LiftType kind, float from, float to, int riders)
        {
            var (start, end) = kind switch
            {
                LiftType.Drag => (MapItemType.hut1, MapItemType.hut2),
                LiftType.Gondola => (MapItemType.hut3, MapItemType.hut4),
                _ => (MapItemType.startHut, MapItemType.endHut),
            };
            var bottom = new HutItemData { type = start, queueLength = (riders + 1) / 2 };
            return plan.Item(bottom, from, mirrored: to < from).Item(end, to, mirrored: to < from);
        }

        /// <summary>A lift with its queue and its finish.</summary>
        public LevelPlan Serving(LiftType kind, float from, float to, int riders, bool onBikes = false) =>
            plan.Lift(kind, from, to, riders).Queue(from, riders, onBikes, to < from).FinishBeyond(to, to < from);

        /// <summary>Riders on the belts behind a bottom station. All of them have to finish.</summary>
        public LevelPlan Queue(float station, int riders, bool onBikes = false, bool mirrored = false)
        {
            var back = mirrored ? LiftTuning.BeltSize : -LiftTuning.BeltSize;
            for (var i = 0; i < riders; i++)
            {
                var vehicle = onBikes ? VehicleIndex.MountainBike : i == 1 ? VehicleIndex.Snowboard : VehicleIndex.Skis;
                var outfit = Outfits[((int)plan.Slope.Width / 2 + i) % Outfits.Length];
                plan.Rider(station + back * (i + 1), vehicle, outfit, mirrored);
            }

            return plan.RidersToTop(riders);
        }

        public LevelPlan FinishBeyond(float station, bool mirrored = false) =>
            plan.Finish(station + (mirrored ? -RunOut : RunOut), mirrored);

        /// <summary>A floating ledge, with an anchor at this point that hangs from its keel.</summary>
        public LevelPlan SkyHook(float x, float y)
        {
            var upsideDown = new MapItemData { type = MapItemType.foundation01, rotation = Rotations.AboutZ(180) };
            return plan.Item(MapItemType.floatingBlock1, x + 0.4f, y + 3.5f)
                .Item(upsideDown, x, y + CourseItems.AnchorOffset.Y);
        }

        /// <summary>So many of each tower part.</summary>
        public LevelPlan Stock(int wheels, int logs = 0, int ropes = 0, int planks = Limit.Unlimited) => plan
            .Allow(GraphItemType.Plank, planks).Allow(GraphItemType.Wheel, wheels)
            .Allow(GraphItemType.Log, logs).Allow(GraphItemType.Rope, ropes);

        /// <summary>The two bonus objectives of a sound build: it is cheap enough, and all of it holds.</summary>
        public LevelPlan SoundWithin(int budget) => plan.Budget(budget).Objective(ObjectiveType.Structure);

        /// <summary>A row of scenery just behind the lift's line, where both views show it.</summary>
        public LevelPlan Beside(MapItemType type, params float[] xs) =>
            xs.Aggregate(plan, (dressed, x) => dressed.Scenery(type, x, z: 5));

        /// <summary>A row of scenery on the way down, which nobody takes here: room enough for houses.</summary>
        public LevelPlan Behind(MapItemType type, params float[] xs) =>
            xs.Aggregate(plan, (dressed, x) => dressed.Scenery(type, x, z: 12, turn: x * 37 % 40 - 20));
    }
}
