/*
 * Plays short scenes in the 2D physics and checks where bodies end up and what their listeners
 * hear. The base class supplies the host and the helpers: Ground makes a collider from a height
 * function, Block makes a body with a box, and Near compares vectors. A test sets up a scene, runs
 * the host for some seconds or frames, and reads the bodies afterwards. TouchLog, at the end,
 * records the events that reach an object. Changes made between runs take effect in the steps that
 * follow, so tests run the host before they check.
 */
namespace Veskarin.Tests.Physics;

/// <summary>Bodies that land, slide and pass through triggers.</summary>
public sealed class ContactTests : PhysicsTrial
{
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2.6f, 0.08f, 0)]
    [InlineData(0.6f, 0.3f, 0.004f)]
    [InlineData(0.6f, 0.3f, -0.001f)]
    public void A_box_slides_down_a_concave_outline_without_snagging_on_its_seams(float width, float height, float bend)
    {
        float Height(float x) => -0.3f * x + bend * x * x;
        Ground(Height).Material = new PhysicsMaterial { Friction = 0 };
        var box = Block(-40, Height(-40) + height * 0.7f, width, height);
        // The slope of the outline is -0.3 + 2 x bend x X, which at -40 is -0.3 - 80 x bend. The
        // box thus starts parallel to the ground.
        box.Angle = new Vector2(1, -0.3f - 80 * bend).Angle;
        var top = box.Position.Y;
        Assert.True(Host.RunUntil(() => box.Position.X > 20, within: 15));

        // Without friction, the height lost turns wholly into speed, v = sqrt(2gh). A box that
        // catches on a seam loses speed and falls below 0.97 of that.
        var freeFall = MathF.Sqrt(2 * 9.81f * (top - box.Position.Y));
        Assert.InRange(box.Velocity.Length() / freeFall, 0.97f, 1.01f);
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(5, -80)]
    public void A_thin_ski_that_is_put_or_thrown_into_the_ground_ends_up_on_it(float y, float speed)
    {
        Ground(_ => 0);
        var ski = Block(0.1f, y, 2.6f, 0.08f);
        ski.Velocity = new(0, speed);
        Host.RunSeconds(2);

        // The ski is 0.08 thick, so its centre rests about 0.04 above the ground.
        Assert.Equal(0.05f, ski.Position.Y, 0.02f);
    }

    [Fact]
    public void A_shape_far_from_its_bodys_origin_rests_on_a_thin_deck()
    {
        Block(0, 0, width: 4, height: 0.15f).Kind = BodyKind.Kinematic;
        var hull = SceneObject.Create("Hull").At(0, -2).With(new BoxCollider { Offset = new(0, 2.7f) }).Add(new Body());
        Host.RunSeconds(1);

        // Half the deck, 0.075, and half the unit box, 0.5, put the box's centre at 0.575. The
        // body's origin lies 2.7 below that.
        Assert.Equal(0.575f - 2.7f, hull.Position.Y, 0.03f);
    }

    [Fact]
    public void A_landing_is_reported_once_with_its_speed_and_whole_impulse()
    {
        var ground = Ground(_ => 0);
        // Without gravity the box arrives at exactly 6, and its weight adds nothing to the
        // impulse.
        var box = Block(0.2f, 1.5f, mass: 10);
        (box.GravityScale, box.Velocity) = (0, new(0, -6));
        var log = box.Owner.Add<TouchLog>();
        Assert.True(Host.RunUntil(() => box.IsTouching(LayerMask.All), within: 1));

        var contacts = new Contact[20];
        // The call fills the array before the range is cut, and the range makes a copy of just the
        // filled part.
        var points = contacts[..box.GetContacts(contacts)];
        // The impulse that stops the box is 10 x 6 = 60, shared among the contact points, so only
        // their sum is fixed.
        Assert.Equal(60, points.Sum(point => point.NormalImpulse), 2f);
        Assert.All(points, point => Assert.Equal(ground, point.Collider));
        Near(Vector2.UnitY, points[0].Normal);
        // The box moves at -6, so the velocity is that of the ground as seen from the box.
        Near(new(0, 6), points[0].RelativeVelocity);
        Assert.Equal(["contact"], log.Heard);
    }

    /// <summary>
    /// The solver hands a contact that ends on to the next one that begins, and a pair that ends is reused.
    /// </summary>
    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_box_put_where_another_lay_is_reported_as_itself(string how)
    {
        var ground = Ground(_ => 0);
        var first = Block(0, 0.5f);
        Host.RunSeconds(0.5f);
        // The log joins after the first box has landed, so anything it hears would belong to the
        // second box.
        var (firstCollider, firstLog) = (first.Get<Collider>(), first.Owner.Add<TouchLog>());
        Assert.True(first.IsTouching(LayerMask.All));

        if (how == "destroyed")
            first.Owner.Destroy();
        else
            firstCollider.Enabled = false;
        var second = Block(0, 0.5f);
        var log = second.Owner.Add<TouchLog>();
        Host.RunSeconds(0.5f);

        var contacts = new Contact[8];
        var seen = contacts[..second.GetContacts(contacts)];
        Assert.NotEmpty(seen);
        var own = second.Get<Collider>();
        Assert.All(seen, contact => Assert.Equal((ground, own), (contact.Collider, contact.OwnCollider)));
        Assert.All(seen, contact => Near(Vector2.UnitY, contact.Normal));
        // Asked from the ground, the same contacts must come back with their normals reversed. The
        // array is filled anew, but seen is a copy and keeps its contents.
        var fromBelow = contacts[..ground.GetContacts(contacts, LayerMask.All)];
        Assert.Equal(seen.Length, fromBelow.Length);
        Assert.All(fromBelow, contact => Near(-Vector2.UnitY, contact.Normal));
        Assert.Equal(["contact"], log.Heard);
        Assert.Empty(firstLog.Heard);
        Assert.False(firstCollider.IsTouching(LayerMask.All));
    }

    [Fact]
    public void A_trigger_hears_a_body_fall_through_it()
    {
        var gate = SceneObject.Create("Gate").With(new BoxCollider { IsTrigger = true }).Add<TouchLog>();
        var faller = Block(0, 2).Owner.Add<TouchLog>();
        Host.RunSeconds(2);

        Assert.Equal(["enter", "exit"], gate.Heard);
        Assert.Equal(["enter", "exit"], faller.Heard);
        Assert.InRange(gate.Stays, 1, 100);
        // Both sides hear of the same overlap, so their counts must agree. The number itself
        // depends on how long the fall through the gate takes.
        Assert.Equal(gate.Stays, faller.Stays);
    }

    [Fact]
    public void Only_listeners_that_run_hear_that_an_overlap_lasts_on_the_collider_and_on_its_body()
    {
        var zone = SceneObject.Create("Zone").With(new BoxCollider { IsTrigger = true, Size = new(4, 4) });
        var onZone = zone.Add<TouchLog>();
        var rider = Block(0, 0);
        rider.GravityScale = 0;
        var onRider = rider.Owner.Add<TouchLog>();
        // The part has no body of its own. Its circle belongs to the rider's body, so an overlap
        // is heard both on the part and on the rider.
        var onPart = rider.Owner.Child("Part").With(new CircleCollider { Radius = 0.2f }).Add<TouchLog>();
        Host.RunFrames(10);

        onZone.Enabled = onPart.Enabled = false;
        // The counts are taken after switching off and before running on, so any later rise comes
        // from the next ten frames alone. Only the rider, still enabled, may go on counting.
        var (zone1, rider1, part1) = (onZone.Stays, onRider.Stays, onPart.Stays);
        Host.RunFrames(10);
        Assert.True(zone1 > 0 && part1 > 0 && onRider.Stays > rider1);
        Assert.Equal((zone1, part1), (onZone.Stays, onPart.Stays));

        onZone.Enabled = true;
        Host.RunFrames(10);
        Assert.True(onZone.Stays > zone1);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("pair")]
    public void Colliders_can_be_parted_and_brought_back_together_while_they_rest(string by)
    {
        var shelf = SceneObject.Create("Shelf").Add(new BoxCollider { Size = new(5, 1) });
        var box = Block(0, 1);
        // This rule parts only layers 0 and 5. It has no effect in the pair case, where the box
        // stays on its first layer.
        Physics2D.SetLayersCollide(0, 5, false);
        // Going apart and back again checks that a contact already made is dropped, and that a
        // dropped one can form again.
        foreach (var apart in (bool[])[false, true, false])
        {
            if (by == "layer")
                box.Owner.Layer = apart ? 5 : 0;
            else
                shelf.Ignore(box.Get<Collider>(), apart);
            (box.Position, box.Velocity) = (new(0, 1), default);
            Host.RunSeconds(1);
            // The box is put back at its resting height of 1 each time. Held, it stays there; let
            // through, it falls nearly 5 in a second and ends below 0.
            Assert.Equal(apart, box.Position.Y < 0);
        }
    }

    [Fact]
    public void A_shape_that_is_turned_round_and_back_or_resized_between_stands_as_it_is_now()
    {
        var shelf = SceneObject.Create("Shelf");
        var deck = SceneObject.Create("Deck", shelf).Add(new BoxCollider { Size = new(2, 0.2f), Offset = new(1.5f, 0) });
        var box = Block(2.2f, 1, width: 0.5f, height: 0.5f);
        // The box covers X 1.95 to 2.45. A deck 2 wide spans 0.5 to 2.5 and holds it; facing the
        // other way it spans -2.5 to -0.5, and 0.2 wide only 1.4 to 1.6, so the box falls.
        foreach (var (facing, width, holds) in ((float, float, bool)[])
                 [(1, 2, true), (-1, 2, false), (1, 2, true), (-1, 0.2f, false), (1, 0.2f, false), (1, 2, true)])
        {
            shelf.Transform.LocalScale = new(facing, 1, 1);
            // One step runs between the turn and the new size, so the turned shape is used with
            // its old width before it changes again.
            Host.RunSeconds(Clock.StepDelta);
            deck.Size = new(width, 0.2f);
            (box.Position, box.Velocity) = (new(2.2f, 1), default);
            Host.RunSeconds(1);
            Assert.True(holds == box.Position.Y > 0, $"facing {facing}, {width} wide");
        }
    }

    [Fact]
    public void A_collider_handed_to_another_body_takes_what_it_touches_along()
    {
        Ground(_ => 0);
        var (holder, taker) = (Block(-3, 0.5f), Block(3, 5));
        holder.Get<Collider>().Enabled = false;
        // With its own box switched off, the holder stands on the foot alone, so moving the foot
        // takes away its only contact.
        var foot = SceneObject.Create("Foot", holder.Owner).Add(new BoxCollider());
        Host.RunSeconds(0.5f);
        Assert.True(holder.IsTouching(LayerMask.All));

        foot.Owner.SetParent(taker.Owner);
        Host.RunSeconds(Clock.StepDelta);

        var contacts = new Contact[4];
        // The taker is still high above the ground. It can touch it only through the foot, which
        // must have kept its place in the world when its parent changed.
        Assert.Equal((false, true), (holder.IsTouching(LayerMask.All), taker.IsTouching(LayerMask.All)));
        Assert.Equal(foot, taker.GetContacts(contacts) > 0 ? contacts[0].OwnCollider : null);
    }

    [Theory]
    [InlineData("ground goes")]
    [InlineData("thrown")]
    [InlineData("pushed")]
    [InlineData("lifted")]
    [InlineData("belt starts")]
    public void A_box_that_has_come_to_rest_moves_again_when_disturbed(string how)
    {
        var ground = Ground(_ => 0);
        var box = Block(0, 0.5f);
        // Two seconds let the box settle, so the disturbance meets a body at rest and not one
        // still landing.
        Host.RunSeconds(2);
        Action disturb = how switch
        {
            "ground goes" => () => ground.Enabled = false,
            "thrown" => () => box.Velocity = new(3, 3),
            "pushed" => () => box.AddForce(new(0, 200)),
            "lifted" => () => box.Position = new(0, 3),
            _ => () => ground.Owner.Add(new MovingSurface { Speed = 2 }),
        };
        disturb();
        // The start is read after the disturbance, so the jump of the lifted box does not count;
        // it has to fall 0.3 from its new height.
        var start = box.Position;
        Host.RunSeconds(0.5f);

        Assert.True(Vector2.Distance(start, box.Position) > 0.3f, $"The box stayed at {box.Position}.");
    }

    [Fact]
    public void Placing_a_parent_carries_its_child_bodies_but_simulating_it_does_not()
    {
        var parent = Block(0, 0);
        var child = parent.Owner.Child("Child").At(3, 0).Add(new Body { Kind = BodyKind.Kinematic });
        parent.Position = new(10, 0);
        Host.RunSeconds(1);

        Assert.True(parent.Position.Y < -4);
        // The child went from 3 to 13 with the placing but did not follow the fall of about 4.9.
        Near(new(13, 0), child.Position);
    }

    [Theory]
    [InlineData("placed")]
    [InlineData("its parent placed")]
    [InlineData("switched off")]
    public void A_body_answers_where_its_last_step_put_it_until_it_is_moved(string how)
    {
        var holder = SceneObject.Create("Holder");
        var box = holder.Child("Box").At(2, 5).With(new BoxCollider { Size = new(1, 1) }).Add(new Body());
        // Before the first step there is no step position to give.
        Assert.False(box.TryGetStepPosition(out _));
        Host.RunFrames(3);

        Assert.True(box.TryGetStepPosition(out var stepped));
        Assert.Equal(box.Position, stepped);
        Action move = how switch
        {
            "placed" => () => box.Position = new(4, 5),
            "its parent placed" => () => holder.Transform.Position = new Vector3(1, 0, 0),
            _ => () => box.Enabled = false,
        };
        move();
        // A move makes the stored position out of date, whether it comes from the body, from its
        // parent or from switching off, so the answer is refused instead of being stale.
        Assert.False(box.TryGetStepPosition(out _));
    }

    [Fact]
    public void A_clone_floats_and_is_pushed_as_its_original_and_forgets_a_push_given_before_it_was_switched_off()
    {
        var original = Block(0, 0);
        (original.GravityScale, original.FreezeRotation) = (0, true);
        // The clone moves aside because it would otherwise lie inside the original and be pushed
        // out. Standing still for half a second then shows that it kept the gravity scale of 0.
        var clone = original.Owner.Clone().At(10, 0).Get<Body>();
        Host.RunSeconds(0.5f);
        Near(new(10, 0), clone.Position, within: 0.001f);

        clone.AddForce(new(0, 100));
        clone.AddTorque(100);
        // Switching off and on again before any step has run must drop the waiting push, so the
        // clone stays at 10.
        clone.Enabled = false;
        clone.Enabled = true;
        Host.RunSeconds(0.5f);
        Near(new(10, 0), clone.Position, within: 0.001f);
        clone.AddForce(new(0, 100));
        Host.RunFrames();
        Assert.True(clone.Velocity.Y > 1 && clone.AngularVelocity == 0, $"{clone.Velocity}, {clone.AngularVelocity}");
    }

    [Fact]
    public void A_body_is_drawn_between_its_steps()
    {
        var box = Block(0, 0);
        (box.GravityScale, box.Velocity, Clock.Scale) = (0, new(10, 0), 0.25f);
        Host.RunFrames(8);
        var before = box.Transform.DrawPosition.X;
        Host.RunFrames();

        // At a quarter of normal speed, one frame covers 0.02 s x 0.25 x 10 = 0.05. A body drawn
        // only at its steps would stand still in some frames and jump in others.
        Assert.Equal(0.05f, box.Transform.DrawPosition.X - before, 0.001f);
    }

    [Fact]
    public void A_body_held_still_and_then_placed_and_set_moving_is_drawn_between_its_steps_from_its_new_place()
    {
        var box = Block(0, 0);
        (box.GravityScale, box.Kind, Clock.Scale) = (0, BodyKind.Kinematic, 0.25f);
        Host.RunFrames(8);
        Assert.Equal(0, box.Transform.DrawPosition.X, 0.001f);

        (box.Position, box.Velocity) = (new(20, 0), new(10, 0));
        Host.RunFrames(8);
        var before = box.Transform.DrawPosition.X;
        Host.RunFrames();

        // Eight frames at 0.05 add up to 0.4. A value below 20 would mean that the body was still
        // being drawn on its way from the old place.
        Assert.InRange(before, 20, 21);
        Assert.Equal(0.05f, box.Transform.DrawPosition.X - before, 0.001f);
    }

    [Fact]
    public void A_belt_carries_and_a_blower_pushes()
    {
        Ground(_ => 0).Owner.Add(new MovingSurface { Speed = 2 });
        var carried = Block(-30, 0.5f);
        SceneObject.Create("Blower").At(20, 20)
            .With(new CircleCollider { Radius = 30, IsTrigger = true }, new PointEffector { Force = 3 });
        var blown = Block(19, 20);
        blown.GravityScale = 0;
        Host.RunSeconds(2);

        // The carried box takes on the speed of the belt. At X -30 it is out of the blower's
        // reach, which ends at -10.
        Near(new(2, 0), carried.Velocity);
        // The block sits left of the centre and is pushed outwards: a force of 3 for two seconds
        // gives -6. It travels about 6 and so stays within the radius of 30.
        Near(new(-6, 0), blown.Velocity, 0.1f);
    }

    /// <summary>
    /// Sits on a collider's object or on its body's. Enters, exits and contacts are kept in the
    /// order heard, so a test can compare the whole list; stays are only counted, since their
    /// number depends on the length of the run.
    /// </summary>
    private sealed class TouchLog : Component, ITriggerListener, ITriggerStayListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnContactEnter(Contact contact) => Heard.Add("contact");
    }
}
