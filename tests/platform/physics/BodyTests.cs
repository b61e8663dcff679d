/*
 * Runs boxes with a Body through the physics steps of a test host and checks where they stop, how
 * fast they go and which contacts they report. Creature makes a body whose position is the middle
 * of its underside, so one standing on ground at height 0 has a Y near 0. Bodies are moved by
 * velocity, by forces or by Shift, and Walk pairs each Shift with one Host.Step. Scenery has to be
 * placed before the steps that should meet it.
 */
namespace Voxmire.Platform.Tests;

public class BodyTests : PhysicsTest
{
    private static readonly Vector3 Stride = new(0.05f, 0f, 0f);

    [Fact]
    public void Falls_sleeps_where_it_lands_and_wakes_when_the_ground_goes()
    {
        var floor = Scenery.Floor();
        var body = Creature(new(0, 3, 0));

        Host.StepSeconds(0.5f);
        // Gravity of 9.8 for half a second gives 4.9. The fall by then is about 1.2 of the 3
        // units, so the body is still in the air.
        Assert.Equal(-4.9f, body.Velocity.Y, 0.01);
        Host.StepUntil(() => body.IsAsleep, 1);
        AssertNear(Vector3.Zero, body.Transform.Position, 0.02f);

        // Taking the floor away has to wake the sleeping body, or it would hang where it lay.
        floor.Clear();
        Host.StepSeconds(0.5f);
        Assert.True(body.Transform.Position.Y < -1);
    }

    [Fact]
    public void Forces_impulses_and_drag_change_the_velocity_unless_it_is_pinned()
    {
        var body = Creature(Vector3.Zero);
        (body.HasGravity, body.Mass) = (false, 2f);

        body.Kick(new(4, 0, 0));
        body.Push(new(0, 100, 0));
        body.Accelerate(new(0, 0, 100));
        // With a mass of 2 and a step of 0.02 s, the kick gives 4 / 2 = 2, the push 100 / 2 * 0.02
        // = 1 and the acceleration 100 * 0.02 = 2. The second step shows that a push or
        // acceleration lasts for one step, since the sums do not double.
        Host.Step(2);
        AssertNear(new(2, 1, 2), body.Velocity);

        body.Drag = 1f;
        Host.StepSeconds(1);
        // The speed before was the length of (2, 1, 2), which is 3, and a drag of 1 over one
        // second divides it by e.
        Assert.Equal(3 / MathF.E, body.Velocity.Length(), 0.03);

        (body.Pinned, body.HasGravity) = (true, true);
        var place = body.Transform.Position;
        // Gravity is on again here, so a pinned body has to withstand both the kick and the pull.
        body.Kick(Vector3.One);
        Host.Step(5);
        Assert.Equal(place, body.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_passes_a_wall_of_no_thickness_however_fast(bool shifted)
    {
        // One flat sheet at X = 5 leaves nothing to overlap once a body is past it, so the path
        // has to be tested and not just the place where the step ends.
        new Scenery().Quad(new(5, -50, -50), new(0, 0, 100), new(0, 100, 0)).Place();
        var body = Creature(Vector3.Zero, new(0.05f));
        // Both cases ask for 40 units in one step: 2000 * 0.02 by velocity, or a shift of 40. The
        // box is 0.05 wide, so its centre has to stop just short of 4.975.
        body.Velocity = shifted ? Vector3.Zero : new(2000, 0, 0);

        Walk(body, shifted ? new(40, 0, 0) : Vector3.Zero, 5);

        Assert.InRange(body.Transform.Position.X, 4.9f, 4.98f);
    }

    [Fact]
    public void A_look_ahead_along_the_velocity_always_sees_a_wall_before_the_body_has_lost_its_speed()
    {
        Scenery.Box(new(10.5f, 0, 0), new(1, 50, 50));
        // At speed 30 an arrow covers 0.6 in a step. Starts spread over 0.6 in steps of 0.004 try
        // the ways a step can fall short of the wall face at X = 10.
        for (float start = 0; start < 0.6f; start += 0.004f)
        {
            var arrow = Creature(new(start, 0, 0), new(0.05f));
            arrow.Velocity = new(30, 0, 0);

            // The ray is as long as one step of travel and starts at the centre. It has to see the
            // wall while the speed is still a full 30, not after the contact has taken it.
            Host.StepUntil(
                () => Collisions.CastRay(BoundsOf(arrow).Center, arrow.Velocity, arrow.Velocity.Length() * Time.PhysicsStep, out _), 1);

            Assert.Equal(30, arrow.Velocity.X);
            arrow.Owner.DestroyNow();
        }
    }

    [Fact]
    public void Walks_over_seams_stops_at_a_block_and_hops_onto_it_without_gaining_speed()
    {
        // Ten separate blocks leave a seam at each whole X. Their tops are at 0 up to X = 5 and at
        // 1 beyond it, which makes the block that stops the walk.
        for (int x = -1; x < 9; x++)
            new Scenery().Block(new(0, -1, -2), new(1, x < 5 ? 0 : 1, 2)).Place(new(x, 0, 0));
        var body = Creature(Vector3.Zero);
        // The box is turned but strides stay along world X, so 80 of 0.05 still make 4.
        body.Transform.Turn(0, 30, 0);

        Walk(body, Stride, 80);
        AssertNear(new(4, 0, 0), body.Transform.Position, 0.02f);
        Walk(body, Stride, 40);
        Assert.Equal(5, BoundsOf(body).Max.X, 0.02);
        Assert.Equal(Vector3.Zero, body.Velocity);

        // The hop of 1.1 clears the block's height of 1. It is asked for in the same step as
        // Walk's first stride, so both shifts have to count.
        body.Shift(Vector3.Up * 1.1f);
        Walk(body, Stride, 30);
        Assert.Equal(1, body.Transform.Position.Y, 0.02);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Walks_up_a_ramp_and_can_rest_on_it()
    {
        Scenery.Floor();
        // The ramp rises 8 over a run of 8, which is 45 degrees; falling asleep on it shows that
        // the body does not slide back down.
        new Scenery().Ramp(new(1, 0, -2), new(9, 8, 2)).Place();
        var body = Creature(Vector3.Zero);

        Walk(body, Stride, 100);
        Host.StepUntil(() => body.IsAsleep, 1);

        Assert.True(body.Transform.Position.Y > 1.5f);
    }

    [Fact]
    public void Turned_into_a_corner_or_toppled_into_the_ground_it_gets_out_by_the_least_way()
    {
        Scenery.Floor();
        // The two faces at 0.42 leave 0.02 beside a box of half width 0.4. Turned by 45 degrees
        // its corners reach 0.566, so it has to back off by about 0.146 on each axis, plus a small
        // gap.
        new Scenery().Block(new(0.42f, 0, -2), new(2, 1, 2)).Block(new(-2, 0, 0.42f), new(2, 1, 2)).Place();
        var body = Creature(Vector3.Zero);
        Host.StepUntil(() => body.IsAsleep, 1);

        body.Transform.Turn(0, 45, 0);
        Host.Step();
        AssertNear(new(-0.156f, 0.01f, -0.156f), body.Transform.Position, 0.01f);

        // Turns of 2 degrees add up to 90, and after each one the lowest corner has to be back
        // above the floor.
        for (int i = 0; i < 45; i++)
        {
            body.Transform.Turn(-2, 0, 0);
            Host.Step();
            Assert.InRange(BoundsOf(body).Min.Y, 0f, 0.05f);
        }
    }

    [Fact]
    public void A_crowd_turning_and_hopping_in_a_narrow_pen_never_sinks_escapes_or_is_flung()
    {
        Scenery.Floor();
        // The inside is 3 by 6, with a partition that leaves a lane 1 wide and a block 1 high in
        // one corner. A creature 0.8 by 1.3 fits the lane lengthwise but cannot turn freely in it.
        new Scenery().Block(new(-0.1f, 0, -1), new(0, 9, 7)).Block(new(3, 0, -1), new(3.1f, 9, 7))
            .Block(new(-1, 0, -0.1f), new(4, 9, 0)).Block(new(-1, 0, 6), new(4, 9, 6.1f))
            .Block(new(1, 0, 0), new(1.1f, 9, 3)).Block(new(2, 0, 5), new(3, 1, 6)).Place();
        // These bounds hold the positions, not the boxes. They start at height 0, so sinking at
        // all fails, and 0.3 from the walls, which is 0.1 less than half a creature's width.
        var pen = new Bounds(new(0.3f, 0, 0.3f), new(2.7f, 2.5f, 5.7f));
        // Seven of the eight start in the same spot, so they have to be pushed apart first.
        var herd = Enumerable.Range(0, 8).Select(i => Creature(new(i == 0 ? 0.5f : 2, 0, 2), new(0.8f, 1.2f, 1.3f))).ToList();

        for (int step = 0; step < 3000; step++)
        {
            foreach (var body in herd)
            {
                if (Rng.Fraction() < 0.05f)
                    body.Transform.Turn(0, Rng.Int(-1, 2) * 45, 0);
                bool hops = body.Transform.Position.Y < 0.1f && Rng.Fraction() < 0.005f;
                body.Shift(body.Transform.Forward * 0.08f + (hops ? Vector3.Up * 1.1f : Vector3.Zero));
            }

            Host.Step();
            foreach (var body in herd)
            {
                Assert.True(pen.Contains(body.Transform.Position), $"{body.Transform.Position}");
                // Being pushed out of an overlap or hopping must not leave a body with upward
                // speed.
                Assert.True(body.Velocity.Y <= 0.5f);
            }
        }
    }

    [Fact]
    public void Bodies_put_in_one_place_drift_apart()
    {
        Scenery.Floor();
        var (one, other) = (Creature(Vector3.Zero), Creature(Vector3.Zero));

        // Equal positions give no direction in which to part, yet the two have to end one box
        // width, 0.8, from each other.
        Host.StepUntil(() => one.IsAsleep && other.IsAsleep, 2);

        Assert.Equal(0.8f, Vector3.Distance(one.Transform.Position, other.Transform.Position), 0.07);
    }

    [Fact]
    public void A_contact_is_told_to_both_sides_once_until_they_have_parted()
    {
        var floor = Scenery.Floor();
        var (walker, stander) = (Creature(Vector3.Zero), Creature(new(2, 0, 0)));
        var (met, metBy) = (new List<SceneObject>(), new List<SceneObject>());
        walker.Touched += contact => met.Add(contact.Target);
        stander.Touched += contact => metBy.Add(contact.Target);

        Host.Step(20);
        // The gap is 2 - 0.8 = 1.2 and the walk asks for 2.5, so the walker presses on for many
        // steps, which has to count as one contact. Stepping back 0.5 parts them, and the next
        // walk makes the second contact.
        Walk(walker, Stride, 50);
        Walk(walker, -Stride, 10);
        Walk(walker, Stride, 20);

        Assert.Equal([floor.Owner, stander.Owner, stander.Owner], met);
        Assert.Equal([floor.Owner, walker.Owner, walker.Owner], metBy);
        AssertNear(new(2, 0, 0), stander.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_character_stops_a_body_and_its_trigger_notices_each_entry()
    {
        Scenery.Floor();
        var player = new SceneObject("Player").Add<CharacterMover>();
        player.Transform.Position = new(4, 0.91f, 0);
        var entered = new List<Collider>();
        player.Owner.AddChild("Sense").Add(new CapsuleCollider { Radius = 2, IsTrigger = true }).Entered += entered.Add;
        var body = Creature(Vector3.Zero);

        Walk(body, Stride, 100);
        Assert.Equal(4 - player.Radius, BoundsOf(body).Max.X, 0.02);
        Assert.Equal(TouchedSides.Sides, player.Move(Vector3.Left));
        // Three units back take the front of the body from 3.65 to about 0.65, outside the
        // trigger's reach of 2 round X = 4, so the next walk is a second entry.
        Walk(body, -Stride, 60);
        Walk(body, Stride, 60);

        Assert.Equal([body, body], entered.Select(collider => collider.Body));
    }

    [Fact]
    public void Parts_under_a_body_answer_queries_for_it_but_stop_nothing()
    {
        Scenery.Floor();
        var body = Creature(Vector3.Zero);
        var head = body.Owner.AddChild("Head", new(1, 1, 0)).Add<BoxCollider>();
        var other = Creature(new(3, 0, 0));

        Assert.True(Collisions.CastRay(new(1, 5, 0), Vector3.Down, 9, out var hit));
        Assert.Equal((head, body, body.Owner), (hit.Collider, hit.Body, hit.Target));
        Assert.True(other.Sweep(Vector3.Left, 5, out hit));
        // The distance is 3 less two half widths of 0.4. The head hangs in between and is not
        // counted, though the ray above did find it.
        Assert.Equal(2.2f, hit.Distance, 0.01);
    }

    [Fact]
    public void A_sweep_over_no_distance_tells_whether_the_place_is_taken()
    {
        Scenery.Floor();
        var body = Creature(Vector3.Zero);

        // Resting on the floor does not count as taken; being 0.3 deep in it does.
        Assert.False(body.Sweep(Vector3.Zero, 0, out _));
        Assert.False(body.Sweep(Vector3.Forward, 5, out _));
        body.Transform.Position = new(0, -0.3f, 0);
        Assert.True(body.Sweep(Vector3.Zero, 0, out _));
    }

    private static Body Creature(Vector3 feet, Vector3? size = null)
    {
        var box = Scenery.Box(feet, size ?? new(0.8f, 1.6f, 0.8f));
        // Scenery.Box centres the box on its position, so raising Center by half the height puts
        // the origin at the feet.
        box.Center = Vector3.Up * box.Size.Y / 2;
        return box.Owner.Add<Body>();
    }

    private static Bounds BoundsOf(Body body) => body.Owner.Require<Collider>().Bounds;

    private void Walk(Body body, Vector3 stride, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            body.Shift(stride);
            Host.Step();
        }
    }
}
