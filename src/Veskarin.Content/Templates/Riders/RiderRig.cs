/*
 * Turns an outfit and the skiing layout into a jointed person. Build makes a limb for each layout
 * entry through Limb, joins every one but the torso to its parent through Attach, and then fills
 * in the person's parts, wardrobe and poles from the finished set. The limbs dictionary ties these
 * steps together, so whatever looks up a limb must come after the loop that makes it.
 */
namespace Veskarin.Content;

/// <summary>Assembles a rider: twelve nested limbs with their hinges, muscles, clothes and effects.</summary>
public static class RiderRig
{
    /// <summary>Makes the given object the torso, and hangs the rest of the rider on it.</summary>
    public static Person Build(SceneObject root, Outfit outfit)
    {
        var person = new Person { settings = RiderTuning.Settings };
        var models = new RiderModels(outfit);
        var limbs = new Dictionary<BodyPart, PersonBodyPart>();
        // The layout must list a parent before its children, because Attach is given the parent
        // from the dictionary and the lookup throws when that limb has not been made yet.
        foreach (var layout in RiderLayouts.Skis.bodyParts)
        {
            var part = layout.bodyPart;
            // The torso is the caller's own object, so it keeps its place in the scene, and the
            // other limbs come to hang below it.
            var limb = part == BodyPart.body ? root : new SceneObject($"{part}");
            limbs[part] = Limb(limb, person, layout, models.Of(Physique.KindOf(part)));
            if (part != BodyPart.body)
                Attach(limbs[part], limbs[Physique.ParentOf(part)], layout);
        }

        // The two sides share one plane, so no limb may hit another.
        foreach (var limb in limbs.Values)
        {
            // This needs every collider, so it cannot join the loop above. With twelve limbs, each
            // one lists the other eleven.
            var others = limbs.Values.Where(other => other != limb).Select(other => other.Collider);
            limb.Owner.Add(new ColliderIgnorer { collidersToIgnore = [.. others] });
        }

        root.With(person).With(RiderEffects.Injury());
        person.bodyParts = [.. limbs.Values];
        person.bodyRB = limbs[BodyPart.body].RB;
        // The headwear hangs on the head's mesh, not on the limb, so it follows the offset and
        // turn that the layout gives the mesh.
        person.wardrobe = root.Add(DressHead(limbs[BodyPart.head].Mesh, outfit, models));
        root.Add(new SkiPoles
        {
            person = person,
            length = RiderModels.PoleLength + 0.1f,
            poles = [Pole(BodyPart.lower_left_arm, "Hand_L"), Pole(BodyPart.lower_right_arm, "Hand_R")],
        });
        return person;

        // The hand marks the grip and its child takes the turn of -110 degrees, so changing the
        // pole's angle leaves the hand where it is.
        SceneObject Pole(BodyPart arm, string hand) =>
            limbs[arm].Mesh.Child(hand).At(Physique.Hand.WithZ()).Child("Pole").Turned(z: -110).With(models.Pole);
    }

    /// <summary>
    /// The collider and body sit on the limb itself and the model on a child, so the layout can
    /// shift or turn the picture without moving what collides. The body starts kinematic, so forces
    /// do not move it until its kind is changed.
    /// </summary>
    private static PersonBodyPart Limb(SceneObject limb, Person person, BodyPartInformation layout, Model model)
    {
        var kind = Physique.KindOf(layout.bodyPart);
        limb.OnLayer(Layers.Rider).Tagged(Tags.Rider).With(
            new Body { Kind = BodyKind.Kinematic, InertiaScale = RiderTuning.InertiaScale(kind) },
            new BoxCollider
            {
                Offset = layout.colliderPosition,
                Size = layout.colliderSize,
                Material = kind == LimbKind.Foot ? RiderTuning.Boots : RiderTuning.Clothes,
            });
        var mesh = limb.Child($"{kind}").At(layout.meshPosition).With(model);
        mesh.Transform.LocalRotation = layout.meshRotation;

        var part = limb.Add(kind == LimbKind.Torso ? new BodyBodyPart { bodyMesh = mesh } : new PersonBodyPart());
        (part.person, part.bodyPart, part.forceMultiplier) = (person, layout.bodyPart, RiderTuning.Tenderness(kind));
        return part;
    }

    private static void Attach(PersonBodyPart limb, PersonBodyPart parent, BodyPartInformation layout)
    {
        // Adopting comes first, because the layout's position and rotation are relative to the
        // parent. The joints then find the limb in its resting pose.
        parent.Owner.Adopt(limb.Owner).At(layout.bodyPartPosition).Transform.LocalRotation = layout.bodyPartRotation;
        limb.Owner.With(
            new HingeJoint
            {
                ConnectedBody = parent.RB,
                ConnectedAnchor = layout.hingeConnectedAnchor,
                UseLimits = true,
                MinAngle = layout.angleLimits.X,
                MaxAngle = layout.angleLimits.Y,
            },

            // The rider sets every muscle's strength as it goes, but for the neck's.
            new RelativeJoint
            {
                ConnectedBody = parent.RB,
                MaxTorque = RiderTuning.NeckTorque,
                Correction = RiderTuning.NeckCorrection,
            });
    }

    /// <summary>
    /// Winter wear starts active and summer wear inactive. A vest sets only beater, covered summer
    /// wear sets both jumper and trousers, and any other choice leaves all three false.
    /// </summary>
    private static RiderWardrobe DressHead(SceneObject head, Outfit outfit, RiderModels models)
    {
        head.Child("cam").At(Physique.HeadRadius + 0.15f, Physique.HeadRadius).Turned(y: 90);
        var holder = head.Child(RiderWardrobe.AccessoryHolder).At(0.02f, Physique.HeadRadius);
        var hats = new RiderHats(outfit);
        return new RiderWardrobe
        {
            beater = outfit.Summer == SummerWear.Vest,
            jumper = outfit.Summer == SummerWear.Covered,
            trousers = outfit.Summer == SummerWear.Covered,
            winterAccessorys =
            [
                holder.Child("Char_Accessory_Hat").With(hats.Winter),
                holder.Child("Goggles").With(models.Goggles),
            ],
            summerAccessorys =
            [
                holder.Child("Char_Accessory_Summer_Cap").With(hats.Summer).Inactive(),
                holder.Child("Sunglasses").With(RiderModels.Sunglasses).Inactive(),
            ],
            winterHat = Template.Of(() => new SceneObject("Festive hat").With(RiderHats.Festive)),
        };
    }
}
