/*
 * Assembles jointed riders and carts from bodies, colliders and joints, for tests that need the
 * older controllers without loading a scene. Rider builds a torso and hangs each limb from its
 * parent through Limb, then ties the parts to one RiderController. Vehicle sets a chassis on two
 * hinged wheels and hands the hinges to the controller as its motors. Neither starts a simulation;
 * that is left to the caller.
 */
namespace Veskarin.Tests.Riders;

/// <summary>Older riders and vehicles built by hand, as scene content would carry them.</summary>
internal static class OlderRigs
{
    /// <summary>
    /// Makes a new object at each call, so a test can change its copy without touching another
    /// rider's.
    /// </summary>
    public static RiderSettings Settings => new()
    {
        totalMass = 70,
        headMass = 8,
        bodyMass = 40,
        upperLegsMass = 20,
        lowerLegsMass = 12,
        feetMass = 6,
        upperArmsMass = 8,
        lowerArmsMass = 6,
        waistStrength = 4000,
        kneeStrength = 4000,
        footStrength = 4000,
        forceMultiplier = Curve.Constant(1),
        impactForceThreshold = 30,
        health = 100,
    };

    /// <summary>A skier standing with its skis at the given point, facing right.</summary>
    public static RiderController Rider(float x, float y, RiderSettings? settings = null)
    {
        // The skis' centre is 0.85 + 0.8 + 0.45 = 2.1 below the torso and they are 0.1 thick, so
        // 2.2 leaves their underside 0.05 above the given point.
        var root = SceneObject.Create("OldRider").At(x, y + 2.2f).OnLayer(Layers.Rider).Tagged("rider");
        var torso = root.With(new BoxCollider { Size = new(0.4f, 0.9f) }).Add(new Body());
        var upperLegs = Limb(root, "upperLegs", torso, (0, -0.85f), (0.3f, 0.8f), (0, 0.4f));
        // Lower legs hang from the upper legs and skis from the lower legs, so each offset is
        // relative to the limb above and not to the torso.
        var lowerLegs = Limb(upperLegs.Owner, "lowerLegs", upperLegs.mRB, (0, -0.8f), (0.25f, 0.8f), (0, 0.4f));
        var skis = Limb(lowerLegs.Owner, "skis", lowerLegs.mRB, (0, -0.45f), (1.8f, 0.1f), (0, 0.05f));
        var head = Limb(root, "head", torso, (0, 0.65f), (0.35f, 0.35f), (0, -0.2f));
        var upperArms = Limb(root, "upperArms", torso, (0.15f, 0.1f), (0.15f, 0.5f), (0, 0.25f));
        var lowerArms = Limb(upperArms.Owner, "lowerArms", upperArms.mRB, (0, -0.5f), (0.12f, 0.5f), (0, 0.25f));
        var rider = root.Add(new RiderController
        {
            settings = settings ?? Settings,
            bodyRB = torso,
            head = head,
            upperArms = upperArms,
            lowerArms = lowerArms,
            upperLegs = upperLegs,
            lowerLegs = lowerLegs,
            skis = skis,
        });
        // The controller needs the limbs and the limbs need the controller, so this half of the
        // link can only be made once both exist.
        foreach (var limb in new[] { head, upperArms, lowerArms, upperLegs, lowerLegs, skis })
            limb.riderController = rider;
        return rider;
    }

    /// <summary>A snowmobile-like cart on two driven wheels, ready for a passenger.</summary>
    public static T Vehicle<T>(float x, float y) where T : VehicleController, new()
    {
        // The wheels sit 0.5 below the chassis with a radius of 0.4, so 0.9 puts their lowest
        // point exactly at y.
        var root = SceneObject.Create("OldVehicle").At(x, y + 0.9f);
        var chassis = root.With(new BoxCollider { Size = new(2.4f, 0.4f) }).Add(new Body { Mass = 150 });
        var motors = new List<HingeJoint>();
        foreach (var side in new[] { -0.9f, 0.9f })
        {
            var wheel = root.Child("Wheel").At(side, -0.5f).Tagged("SMwheel")
                .With(new CircleCollider { Radius = 0.4f, Material = new PhysicsMaterial { Friction = 1 } })
                .Add(new Body { Mass = 20 });
            // The hinge belongs to the wheel and meets the chassis at the wheel's own centre, so
            // the wheel turns on the spot. The same joint is the motor that the controller drives.
            motors.Add(wheel.Owner.Add(new HingeJoint { ConnectedBody = chassis, ConnectedAnchor = new(side, -0.5f) }));
        }
        var vehicle = root.Add(new T
        {
            motors = motors,
            motorSpeed = 720,
            motorPower = 3000,
            turningPower = 50,
            riderPositionOffset = new(0, 1.2f),
            handHandle = root.Add(new HingeJoint { Enabled = false }),
            footHandle = root.Add(new HingeJoint { Enabled = false }),
        });
        vehicle.bodyRB = chassis;
        return vehicle;
    }

    /// <summary>
    /// Places a limb relative to its parent and joins it to the parent's body twice: the hinge
    /// keeps the two together at one point, and the relative joint resists bending with limited
    /// torque. The hinge point is in the limb's own space; for an upper leg 0.8 high, (0, 0.4) is
    /// its top edge. The caller still has to set riderController on the result.
    /// </summary>
    private static BodyPartController Limb(
        SceneObject parent, string name, Body parentBody, (float X, float Y) at, (float X, float Y) size,
        (float X, float Y) hingeOnLimb)
    {
        var limb = parent.Child(name).At(at.X, at.Y).OnLayer(Layers.Rider);
        limb.With(new BoxCollider { Size = new(size.X, size.Y) }, new Body());
        limb.Child("Mesh0");
        limb.Child("Mesh1");
        var anchor = new Vector2(hingeOnLimb.X, hingeOnLimb.Y);
        limb.Add(new HingeJoint { ConnectedBody = parentBody, Anchor = anchor, AutoAnchor = true });
        limb.Add(new RelativeJoint { ConnectedBody = parentBody, MaxTorque = 4000, Correction = 0.3f });
        return limb.Add(new BodyPartController());
    }
}
