/*
 * Checks the ray, sphere, capsule and box queries of Collisions on small scenes with known
 * distances. No test here steps the host, so a change to a collider has to show in the very next
 * query. Ahead is the common probe: it casts from the origin along Z and returns the collider
 * found first. Two tests use random input, one to compare the indexed search with asking each
 * collider in turn and one to aim rays at the joints of a floor.
 */
namespace Voxmire.Platform.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void Rays_hit_every_kind_from_outside_and_none_from_inside()
    {
        var box = Scenery.Box(new(0, 0, 5), new(2));
        var mesh = new Scenery().Block(new(-1), new(1)).Place(new(10, 0, 5));
        var capsule = new SceneObject("Capsule").Add(new CapsuleCollider { Center = new(20, 0, 5), Radius = 1, Height = 4 });

        foreach (var collider in new Collider[] { box, mesh, capsule })
        {
            // Each of the three shapes has its nearest point at Z = 4, so one set of expected
            // values serves them all.
            var center = collider.Bounds.Center;
            // The direction has a length of 7, yet the distance is in world units and comes out as
            // 4.
            Assert.True(Collisions.CastRay(center with { Z = 0 }, new(0, 0, 7), 9, out var hit));
            Assert.Same(collider, hit.Collider);
            Assert.Equal(4, hit.Distance, 0.001);
            AssertNear(center + Vector3.Back, hit.Point);
            AssertNear(Vector3.Back, hit.Normal);
            Assert.False(Collisions.CastRay(center with { Z = 0 }, Vector3.Forward, 3.9f, out _));
            // A ray that starts at the centre has to leave without hitting the shape from within.
            Assert.False(Collisions.CastRay(center, Vector3.Forward, 9, out _));
        }
    }

    [Fact]
    public void Masks_and_the_trigger_rule_choose_what_is_hit()
    {
        // The nearest box is on a layer that the default mask leaves out, so the first hit is the
        // trigger behind it.
        Scenery.Box(new(0, 0, 1), Vector3.One, Layers.Unpickable);
        var trigger = Scenery.Box(new(0, 0, 3), Vector3.One, layer: 5, trigger: true);
        var solid = Scenery.Box(new(0, 0, 5), Vector3.One, layer: 5);
        var far = Scenery.Box(new(0, 0, 7), Vector3.One, layer: 6);

        Assert.Same(trigger, Ahead());
        Assert.Same(solid, Ahead(triggers: Triggers.Ignore));
        Assert.Same(far, Ahead(1 << 6));

        // Three colliders match but two fit, and the two nearest have to be kept, in order of
        // distance.
        var hits = new Hit[2];
        Assert.Equal(2, Collisions.CastRayAll(Vector3.Zero, Vector3.Forward, float.PositiveInfinity, hits));
        Assert.Equal([trigger, solid], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void Every_change_counts_from_the_next_query()
    {
        var box = Scenery.Box(new(3, 0, 5), Vector3.One);
        var parent = new SceneObject("Parent");
        box.Transform.AttachTo(parent.Transform);
        (Action Change, bool Seen)[] changes =
        [
            (() => { }, false),
            (() => parent.Transform.Position = new(-3, 0, 0), true),
            (() => box.Owner.Layer = Layers.Unpickable, false),
            (() => box.Owner.Layer = 0, true),
            (() => box.Center = new(0, 2, 0), false),
            (() => box.Size = new(1, 6, 1), true),
            (() => box.Transform.Turn(0, 0, 90), true),
            (() => box.IsTrigger = true, false),
            (() => box.IsTrigger = false, true),
            (() => parent.Active = false, false),
            (() => parent.Active = true, true),
            (box.Remove, false),
        ];
        foreach (var (change, seen) in changes)
        {
            change();
            Assert.Equal(seen, Ahead(triggers: Triggers.Ignore) is not null);
        }

        // This block lies off the ray, so the mesh is found once its triangles are replaced and
        // lost again once they are cleared.
        var mesh = new Scenery().Block(new(4), new(5)).Place();
        Assert.Null(Ahead());
        var wall = new Scenery().Block(new(-1, -1, 2), new(1, 1, 3));
        mesh.SetTriangles(wall.Vertices, wall.Indices);
        Assert.Same(mesh, Ahead());
        mesh.Clear();
        Assert.Null(Ahead());
    }

    [Fact]
    public void A_collider_moved_to_another_object_is_found_only_where_it_went_and_as_it_was()
    {
        var box = Scenery.Box(new(0, 0, 5), Vector3.One);
        SceneObject first = box.Owner;
        var second = new SceneObject("Second");
        second.Transform.Position = new(0, 0, 9);
        Assert.Same(box, Ahead());

        box.MoveTo(second);
        Assert.Equal((0, second), (first.Components.Length, box.Owner));
        Assert.Same(box, Ahead());
        Assert.Equal(9, box.Bounds.Center.Z);
        // Moving the object it came from must no longer carry the collider along.
        first.Transform.Position = new(0, 0, 2);
        Assert.Equal(9, box.Bounds.Center.Z);

        // Switched off, it stays off, and waits for its new object to be switched on.
        box.Enabled = false;
        var third = new SceneObject("Third", active: false) { Layer = Layers.Unpickable };
        third.Transform.Position = new(0, 0, 3);
        // Three things now hide the box, and they are lifted one at a time: it is disabled, its
        // object is inactive, and its layer is outside the default mask.
        box.MoveTo(third);
        Assert.Null(Ahead(Layers.EveryMask));
        box.Enabled = true;
        Assert.Null(Ahead(Layers.EveryMask));
        third.Active = true;
        Assert.Null(Ahead());
        Assert.Same(box, Ahead(Layers.EveryMask));
        Assert.Equal((true, 3f), (box.IsCreated, box.Bounds.Center.Z));
    }

    [Fact]
    public void A_turned_and_scaled_mesh_is_hit_where_it_shows()
    {
        var mesh = new Scenery().Ramp(Vector3.Zero, Vector3.One).Place();
        mesh.Transform.LocalScale = new(2, 1, 1);
        // The turn brings the long side of the ramp along Z. At Z = 1 the ray is halfway up a run
        // of 2, hence the height of 0.5.
        mesh.Transform.Turn(0, -90, 0);

        Assert.True(Collisions.CastRay(new(-0.5f, 5, 1), Vector3.Down, 9, out var hit));
        AssertNear(new(-0.5f, 0.5f, 1), hit.Point);
        // Stretched to a run of 2 for a rise of 1, the face has the normal (0, 2, -1); scaling the
        // normal like a point would tilt it the wrong way.
        AssertNear(new Vector3(0, 2, -1).Direction(), hit.Normal);
    }

    [Fact]
    public void The_index_agrees_with_asking_every_collider_while_they_come_go_and_move()
    {
        var colliders = new List<Collider>();
        for (int round = 0; round < 600; round++)
        {
            var heap = new Scenery();
            for (int i = 0; i < 5; i++)
            {
                var corner = Rng.InSphere() * 5;
                heap.Block(corner, corner + Vector3.Abs(Rng.InSphere()) * 3);
            }

            var place = Rng.InSphere() * 30;
            // Meshes and boxes take turns, so the index holds both kinds while one collider is
            // moved and one is switched on or off in each round.
            colliders.Add(round % 2 == 0 ? heap.Place(place) : Scenery.Box(place, Vector3.One * Rng.Float(1, 4)));
            colliders[Rng.Int(0, colliders.Count)].Transform.Position += Rng.InSphere() * 3;
            colliders[Rng.Int(0, colliders.Count)].Enabled ^= true;

            var ray = new Ray(Rng.InSphere() * 30, Rng.InSphere());
            Collisions.CastRay(ray, 40, out var hit);
            // The plain search asks each enabled collider by itself. A miss counts as 99, which
            // lies beyond the ray's 40 and so cannot be mistaken for a hit.
            float nearest = colliders.Where(collider => collider.Enabled)
                .Select(collider => collider.CastRay(ray.Origin, ray.Direction, 40, out float at, out _) ? at : 99).Append(99).Min();
            Assert.Equal(nearest, hit.Collider is null ? 99 : hit.Distance, 0.001);
        }
    }

    [Fact]
    public void No_ray_slips_between_the_triangles_of_a_floor()
    {
        var floor = new Scenery();
        for (int i = 0; i < 100; i++)
            floor.Quad(new(i % 10, 0, i / 10), Vector3.UnitZ, Vector3.UnitX);
        floor.Place();

        for (int i = 0; i < 2000; i++)
        {
            // The target is an inner corner where four quads meet, the likeliest place for a gap.
            var corner = new Vector3(Rng.Int(1, 10), 0, Rng.Int(1, 10));
            // The random offset is at most 6 long and the lift is 6.5, so the ray starts at least
            // 0.5 above the floor and has less than 20 to go.
            var from = corner + Rng.InSphere() * 6 + new Vector3(0, 6.5f, 0);
            Assert.True(Collisions.CastRay(from, corner - from, 20, out _), $"From {from} to {corner}");
        }
    }

    [Fact]
    public void Cast_spheres_and_capsules_stop_at_faces_and_edges_and_pass_what_they_start_in()
    {
        // The casts from the origin start inside this capsule and have to pass it, while the last
        // cast, from outside, has to hit it.
        var own = new SceneObject("Own").Add<CapsuleCollider>();
        var near = Scenery.Box(new(0.8f, 0, 3.5f), Vector3.One);
        var far = new Scenery().Block(new(-1, 1.2f, 6), new(1, 2, 7)).Place();

        Assert.True(Collisions.CastSphere(Vector3.Zero, 0.5f, Vector3.Forward, 10, out var hit));
        // The edge of the box is 0.3 to the side, so a sphere of radius 0.5 touches it sqrt(0.25 -
        // 0.09) = 0.4 before its centre reaches Z = 3. A radius of 0.29 slips past.
        Assert.Equal(3 - 0.4f, hit.Distance, 0.001);
        AssertNear(new(0.3f, 0, 3), hit.Point);
        Assert.False(Collisions.CastSphere(Vector3.Zero, 0.29f, Vector3.Forward, 10, out _));

        var hits = new Hit[4];
        Assert.Equal(2, Collisions.CastCapsuleAll(Vector3.Zero, new(0, 1.5f, 0), 0.5f, Vector3.Forward, 10, hits));
        Assert.Equal([near, far], hits[..2].Select(each => each.Collider));
        Assert.Equal(5.5f, hits[1].Distance, 0.001);

        Assert.True(Collisions.CastCapsule(new(-3, 0, -4), new(3, 0, -4), 0.5f, Vector3.Forward, 10, out hit));
        Assert.Same(own, hit.Collider);
        // The lying capsule starts 4 away, and the two radii of 0.5 take 1 off that.
        Assert.Equal(3, hit.Distance, 0.001);
    }

    [Theory]
    [InlineData(0f, 0f, true, true)]
    [InlineData(1.45f, 0f, true, true)]
    [InlineData(1.45f, 1.45f, false, true)]
    [InlineData(1.55f, 0f, false, false)]
    public void Overlaps_follow_the_shapes_and_not_their_bounds(float x, float y, bool sphere, bool box)
    {
        Scenery.Box(Vector3.Zero, new(2));

        Assert.Equal(sphere, Collisions.AnyInSphere(new(x, y, 0), 0.5f));
        // The size given here is half the box: 1.45 - 0.5 reaches inside the face at 1.
        Assert.Equal(box, Collisions.AnyInBox(new(x, y, 0), new(0.5f)));
    }

    [Fact]
    public void An_overlap_lists_each_collider_once_and_as_many_as_fit()
    {
        var floor = Scenery.Floor();
        var light = Scenery.Box(new(0, 3, 0), Vector3.One, trigger: true);
        var found = new Collider[5];

        Assert.Equal([floor, light], found[..Collisions.FindInSphere(Vector3.Up, 8, found)]);
        // A span with room for one takes one and drops the other.
        Assert.Equal(1, Collisions.FindInSphere(Vector3.Up, 8, found.AsSpan(0, 1)));
        // The box reaches from 1.4 to 2.6 in height, which takes in the light's underside at 2.5
        // but not the floor.
        Assert.Equal([light], found[..Collisions.FindInBox(new(0, 2, 0), new(0.6f), found)]);
    }

    /// <summary>
    /// Null means that nothing which the mask and trigger rule let through lies within 20 units.
    /// </summary>
    private static Collider? Ahead(int mask = Layers.PickableMask, Triggers triggers = Triggers.Include) =>
        Collisions.CastRay(Vector3.Zero, Vector3.Forward, 20, out var hit, mask, triggers) ? hit.Collider : null;
}
