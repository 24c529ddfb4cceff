using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>Riders and vehicles as items of a level.</summary>
public sealed class RiderItemTests
{
    /// <summary>
    /// The index 99 stands for no vehicle of its own, and such a rider must come back on skis.
    /// </summary>
    [Theory]
    [InlineData(VehicleIndex.Snowmobile, typeof(Snowmobile))]
    [InlineData(VehicleIndex.MountainBike, typeof(MountainBike))]
    [InlineData(99, typeof(Skis))]
    public void A_rider_comes_back_from_its_file_on_its_vehicle_and_facing_its_way(int vehicle, Type expected)
    {
        using var game = TestGame.InEditor(() => Flat.Rider(120));
        var item = Rider.Get<PersonItem>();
        item.ChangeVehicle(vehicle);
        item.FlipX();
        var level = Flat.To<Level>();
        // The item goes through the writer and the reader into a level with no rider, so what
        // appears after loading can only come from the saved record. Finding a single vehicle also
        // shows that the earlier one is gone.
        level.items.Add(RecordReader.Read<MapItemData>(RecordWriter.Write<MapItemData>(item.Save()))!);

        game.LoadInstantly(level);

        Assert.IsType(expected, Assert.Single(Scene.FindAll<Vehicle>()));
        Assert.Equal((-1, -1), (Rider.CurrentDirection, Ride.CurrentDirection));
    }

    [Theory]
    [InlineData(true, MapItemType.none, MapItemType.rider22)]
    [InlineData(false, MapItemType.rider23, MapItemType.rider23)]
    public void A_stand_in_takes_the_riders_place_but_not_its_place_in_the_file(
        bool inSeason, MapItemType cheat, MapItemType shown)
    {
        using var piste = new Piste(() => Flat, inSeason);
        ControllableObjectManager.instance.cheatMapItem = cheat;

        piste.Game.Enter(Flat.Rider(120, VehicleIndex.Motorbike, MapItemType.rider4, mirrored: true));

        var item = Assert.Single(TestGame.Placed<PersonItem>());
        Assert.Equal((shown, MapItemType.rider4), (item.type, item.Save().type));
        Assert.Same(item.person, Assert.Single(RiderManager.Riders));
        Assert.True(Ride is Dirtbike { CurrentDirection: -1 });
    }

    [Fact]
    public void Sleeves_and_hat_come_back_after_summer_and_the_festive_season()
    {
        using var piste = new Piste(() => Flat.Rider(120, kind: MapItemType.rider2));
        // Names and colours are taken down before any dressing, so the last comparison covers each
        // mesh and its order, not just the sleeves.
        var winter = Look();

        Rider.wardrobe.Dress(Rider, winter: false, seasonal: true);
        // Bare limbs share the very material of the head, which is why the checks ask for the same
        // object and not for an equal colour.
        var skin = Rider.GetBodyPart(BodyPart.head).Material;
        Assert.Same(skin, Rider.GetBodyPart(BodyPart.upper_left_arm).Material);
        Assert.Same(skin, Rider.GetBodyPart(BodyPart.lower_right_leg).Material);
        Assert.True(Rider.Owner.FindDescendant(RiderWardrobe.SeasonalHat)!.IsActive);

        Rider.wardrobe.Dress(Rider, winter: true, seasonal: false);
        Assert.Equal(winter, Look());

        static List<(string, Color)> Look() =>
            Rider.Owner.FindAllInChildren<MeshRenderer>()
                .ConvertAll(part => (part.Owner.Name, part.SharedMaterial.Color));
    }

    [Fact]
    public void Dragging_a_rider_across_the_editor_is_no_jump()
    {
        using var piste = new Piste(() => Flat);
        var game = piste.Game.AcrossTransition(() => MapEditor.instance.LoadSandbox())
            .LoadInstantly(Flat.Rider(100).To<Level>());

        // The drag carries the rider 40 units through the air, far enough to pass for a long jump
        // if the editor's moves were measured.
        game.Drag((100, Ground + 1.5f), (140, Ground + 1.5f));

        Assert.Equal(140, Rider.Transform.Position.X, 1.0);
        Assert.DoesNotContain("Jump25", piste.Earned);
    }

    [Fact]
    public void A_parked_vehicle_is_knocked_about_only_as_a_copy()
    {
        using var piste = new Piste(() => Flat.Rider(120, VehicleIndex.Snowmobile).Item(MapItemType.vehicleNew5, 128));
        var parked = TestGame.Placed<VehicleItem>()[0];

        // The parked bike stands 8 units ahead. In the run a copy takes the hit and must be pushed
        // past 130, while the item itself is switched off.
        piste.Run().Hold(Key.W, 2.5f);
        Assert.True(Scene.Find<MountainBike>()!.Transform.Position.X > 130 && !parked.Owner.IsActive);

        piste.Stop();
        Assert.Null(Scene.Find<MountainBike>());
        // The item was never moved, so after the run it is back at 128 with nothing to restore but
        // its being active.
        Assert.Equal((true, 128), (parked.Owner.IsActive, parked.position.X));
    }
}
