/*
 * Adds the rider managers, the trigger far below the map and the decal pools under one object, and
 * must run before RunScene, which looks up the ControllableObjectManager made here.
 */
namespace Veskarin.Content;

/// <summary>The main scene's objects for riders: registries, poses and what catches those who fall.</summary>
public static class RiderScene
{
    public static void AddTo(MainScene scene)
    {
        var riders = scene.Root.Child("Riders")
            .With(new ControllableObjectManager(), new RiderManager(), new PoseController());
        // The trigger is 60 high around y = -110, so it reaches from -80 down to -140.
        riders.Child("Below the floor").At(0, -110)
            .With(new BoxCollider { IsTrigger = true, Size = new(8000, 60) }, new PersonBelowFloor());

        var decals = riders.Child("Decals");
        decals.Add(new ParticleDecalPools
        {
            pools =
            [
                RiderEffects.Decals(decals, ParticleShape.Disc, smallest: 0.15f, largest: 0.45f),
                RiderEffects.Decals(decals, ParticleShape.Puff, smallest: 0.4f, largest: 0.9f),
            ],
        });
    }
}
