/*
 * Moves a CharacterMover by calling Move directly and checks the sides it returns, the contacts it
 * raises and where its feet end up. The Feet property turns the centre of the mover into the point
 * it stands on, and setting it places the mover without any collision. Fixed scenes come first,
 * followed by two CsCheck tests that drive the same mover along random paths. Those run on one
 * thread because their samples share the mover and the scene. Course builds the rough ground for
 * the last test and keeps its own list of solids to judge the result.
 */
using CsCheck;

namespace Voxmire.Platform.Tests;

public class CharacterMoverTests : PhysicsTest
{
    /// <summary>
    /// These two have to match the size of the mover, as Feet and the expected distances to walls
    /// are worked out from them.
    /// </summary>
    private const float HalfHeight = 0.9f;
    private const float Radius = 0.35f;

    // A walk, with the pull to the ground that a walking controller adds.
    private static readonly Vector3 East = new(0.08f, -0.2f, 0f);

    private readonly CharacterMover mover = new SceneObject("Player").Add<CharacterMover>();
    private readonly List<Contact> contacts = [];

    public CharacterMoverTests()
    {
        mover.Touched += contacts.Add;
        // A start 0.02 above the ground keeps the mover from touching it before the first Move.
        Feet = new(0, 0.02f, 0);
    }

    private Vector3 Feet
    {
        get => mover.Transform.Position - Vector3.Up * HalfHeight;
        set => mover.Transform.Position = value + Vector3.Up * HalfHeight;
    }

    [Fact]
    public void Stands_quite_still_on_the_ground_and_reports_floor_and_ceiling()
    {
        Scenery.Floor();
        Scenery.Box(new(0, 3, 0), new(4, 1, 4));

        // The head is at 1.82 and the underside of the box at 2.5, so a move of 50 has to be cut
        // to less than 0.7 without passing through.
        Assert.Equal(TouchedSides.Above, mover.Move(Vector3.Up * 50));
        Assert.False(mover.IsGrounded);
        Assert.Equal(TouchedSides.Below, mover.Move(Vector3.Down * 50));
        // Pressing down while already standing must neither lower the feet nor leave any velocity.
        Assert.Equal(TouchedSides.Below, mover.Move(Vector3.Down * 0.2f));
        Assert.Equal(Vector3.Zero, mover.Velocity);
        Assert.InRange(Feet.Y, 0f, 0.02f);
    }

    [Fact]
    public void A_mirrored_mesh_is_hit_and_stood_on_from_the_side_it_shows()
    {
        var ground = Scenery.Floor();
        // A negative scale on one axis reverses the winding of the triangles. The top has to stay
        // the side that is hit, and the ray from below has to pass.
        ground.Transform.LocalScale = new(-1, 1, 1);
        contacts.Clear();

        Assert.True(Collisions.CastRay(new(3, 5, 2), Vector3.Down, 9, out var hit));
        AssertNear(new(3, 0, 2), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
        Assert.False(Collisions.CastRay(new(3, -0.5f, 2), Vector3.Up, 9, out _));

        Feet = new(0, 1, 0);
        Assert.Equal(TouchedSides.Below, mover.Move(Vector3.Down * 2));
        Assert.InRange(Feet.Y, 0f, 0.02f);
        AssertNear(Vector3.Up, contacts[^1].Normal);
    }

    [Fact]
    public void Slides_along_a_wall_and_reports_its_face_and_a_level_direction()
    {
        Scenery.Floor();
        // The two blocks share a seam at Z = 1 on the face that the mover slides along, which must
        // not turn the reported normal.
        var wall = new Scenery().Block(new(1, 0, -9), new(2, 1, 1)).Block(new(1, 0, 1), new(2, 1, 9)).Place();

        var sides = Walk(new(0.06f, -0.2f, 0.05f), 60);

        Assert.Equal(TouchedSides.Sides | TouchedSides.Below, sides);
        // X stops at the wall less the radius, while Z keeps its full 60 * 0.05 = 3.
        AssertNear(new(1 - Radius, 0, 3), Feet, 0.03f);
        Assert.Contains(contacts, contact => contact.Other == wall);
        Assert.All(contacts.Where(contact => contact.Other == wall), contact =>
        {
            AssertNear(Vector3.Left, contact.Normal, 1e-5f);
            // The motion also points down by 0.2, but a contact with the wall reports its
            // direction without that part.
            Assert.Equal(0f, contact.Direction.Y);
        });
    }

    [Theory]
    [InlineData(0.5f, 0f, 0.08f, true)]
    [InlineData(0.5f, 0f, 0.016f, true)]
    [InlineData(0.7f, 0f, 0.08f, false)]
    [InlineData(1f, 0f, 0.3f, false)]
    [InlineData(1f, 1f, 0.08f, true)]
    [InlineData(2f, 1f, 0.08f, false)]
    public void Walks_up_half_steps_and_ramps_but_not_blocks_or_steep_faces(float height, float run, float stride, bool getsUp)
    {
        Scenery.Floor();
        // A run of 0 gives an upright block and a run of 1 puts a ramp before it. Heights of 0.5
        // and 0.7 lie on either side of the step limit; 1 over 1 is 45 degrees and 2 over 1 about
        // 63.
        var rise = new Scenery().Block(new(1 + run, 0, -2), new(20, height, 2));
        if (run > 0)
            rise.Ramp(new(1, 0, -2), new(1 + run, height, 2));
        rise.Place();

        // The number of steps shrinks as the stride grows, so each case covers about 4 units: 50
        // steps of 0.08, or 13 of 0.3, which make 3.9.
        Walk(East with { X = stride }, (int)(4 / stride));

        Assert.Equal(getsUp ? height : 0f, Feet.Y, 0.05);
        Assert.InRange(Feet.X, getsUp ? 3.8f : 0.6f, getsUp ? 4.01f : 1f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(1.5f, false)]
    public void Fits_a_gap_one_wide_and_two_high_even_when_aimed_badly(float height, bool passes)
    {
        Scenery.Floor();
        new Scenery().Block(new(1, 0, -5), new(4, 3, -0.5f)).Block(new(1, 0, 0.5f), new(4, 3, 5))
            .Block(new(1, height, -0.5f), new(4, 3, 0.5f)).Place();
        // Off centre by 0.3, the mover reaches out to 0.65 and meets the jamb at 0.5, so it has to
        // slide into the opening. Its height of 1.8 fits under 2 but not under 1.5.
        Feet += new Vector3(0, 0, 0.3f);

        Walk(East, 80);

        Assert.Equal(passes, Feet.X > 5);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.9f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0.9f, false)]
    public void Placed_partly_in_the_ground_it_comes_out_on_top(float depth, bool mesh)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The two solids meet at X = 0.1, close beside the feet. Each one by itself would
            // offer a short way out sideways at that seam, but this leads into the other, so up is
            // the right way.
            var center = new Vector3(5 * side + 0.1f, -5, 0);
            if (mesh)
                new Scenery().Block(new(-5), new(5)).Place(center);
            else
                Scenery.Box(center, new(10));
        }

        Feet = new(0, -depth, 0);
        // The moves are tiny, so the rise to the top has to come from being pushed out, and within
        // two calls. The zero velocity below shows that the push does not count as motion.
        Walk(Vector3.Down * 0.004f, 2);

        AssertNear(Vector3.Zero, Feet, 0.02f);
        Assert.Equal(Vector3.Zero, mover.Velocity);
    }

    [Fact]
    public void Placed_partly_in_a_corner_it_comes_out_sideways()
    {
        Scenery.Floor();
        // Faces at 0.2 cut 0.15 into the radius of 0.35, so one move has to shift the feet by that
        // much and a small gap on both axes.
        new Scenery().Block(new(0.2f, 0, -2), new(2, 1, 2)).Block(new(-2, 0, 0.2f), new(2, 1, 2)).Place();

        Walk(Vector3.Down * 0.2f, 1);

        AssertNear(new(-0.16f, 0.01f, -0.16f), Feet, 0.01f);
    }

    [Fact]
    public void Passes_triggers_and_layers_it_does_not_collide_with_but_not_the_wall_round_the_world()
    {
        // The path of 8 units from 9994 runs through a trigger and a box on layer 7, which is set
        // not to collide with layer 0, and would go past the wall face at 10,000.
        new Scenery().Block(new(-9, -1, -9), new(9, 0, 9)).Place(new(9995, 0, 9000));
        Scenery.Box(new(9996, 1, 9000), Vector3.One, trigger: true);
        Scenery.Box(new(9998, 1, 9000), Vector3.One, layer: 7);
        Scenery.Box(new(10_000.5f, 0, 0), new(1, 1000, 20_000));
        CollisionTable.Set(7, 0, collide: false);
        Feet = new(9994, 0.02f, 9000);

        Walk(East, 100);

        AssertNear(new(10_000 - Radius, 0, 9000), Feet, 0.03f);
    }

    [Fact]
    public void Is_never_caught_on_the_seams_of_flat_ground()
    {
        // At around 7000 a float has a spacing of about 0.0005, so rounding is a real part of what
        // this test puts the mover through.
        var origin = new Vector3(5000, 100, -7000);
        // Six by six tiles of 5 units make a floor of 30. Each fifth tile is a single box and the
        // others are meshes of 25 blocks, so seams occur within meshes and between both kinds.
        for (int i = 0; i < 36; i++)
        {
            var tile = new Scenery();
            for (int cell = 0; cell < 25; cell++)
                tile.Block(new(cell % 5, -1, cell / 5), new(cell % 5 + 1, 0, cell / 5 + 1));
            var corner = origin + new Vector3(i % 6 * 5 - 15, 0, i / 6 * 5 - 15);
            if (i % 5 == 0)
                Scenery.Box(corner + new Vector3(2.5f, -2.5f, 2.5f), new(5));
            else
                tile.Place(corner);
        }

        Gen.Select(Gen.Float[0, 360], Gen.Float[0.01f, 0.3f], Gen.Int[0, 30]).Array[1, 6].Sample(legs =>
        {
            Feet = origin;
            Walk(Vector3.Down * 0.2f, 1);
            foreach (var (heading, stride, steps) in legs)
            {
                var level = Rotations.FromAngles(0, heading, 0).Turn(Vector3.Forward) * stride;
                // The floor ends 15 from the origin along each axis. Stopping a leg at 14 leaves
                // room for one more stride of at most 0.3 and the radius.
                for (int i = 0; i < steps && Vector3.Distance(Feet, origin) < 14; i++)
                {
                    var before = Feet;
                    // Catching on an inner edge would add Sides or shorten the step, so each
                    // single move has to report the ground alone and cover its full level
                    // distance.
                    Assert.Equal(TouchedSides.Below, mover.Move(level + Vector3.Down * 0.2f));
                    AssertNear(before + level, Feet);
                }
            }
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void Driven_at_random_over_rough_ground_it_never_ends_inside_or_below_it()
    {
        Gen.Int.Sample(seed =>
        {
            // Course and path both draw from Rng, so a failing seed brings back the same run.
            Rng.Seed(seed);
            var course = new Course();
            // The tallest thing in a yard reaches 1.5 + 2.05 = 3.55, so a drop from 4 starts clear
            // of it.
            Feet = new(Rng.Float(1, 7), 4, Rng.Float(1, 7));
            var (level, fall) = (Vector3.Zero, 0f);
            for (int step = 0; step < 600; step++)
            {
                // One heading in ten may cover up to 2 units in a move, far more than the walls of
                // 0.05 that it could jump through.
                if (step % 15 == 0)
                    level = Rng.InSphere() with { Y = 0 } * (Rng.Fraction() < 0.1f ? 2f : 0.15f);
                // In the air the fall grows by 0.008 a step. On the ground one step in twenty hops
                // and the rest press down to keep contact.
                fall = !mover.IsGrounded ? fall - 0.008f : Rng.Fraction() < 0.05f ? 0.16f : -0.2f;
                mover.Move(level with { Y = fall });
                course.AssertClear(Feet);
            }

            Assert.InRange(Feet.Y, 0f, 6f);
            course.Destroy();
        }, iter: 150, threads: 1);
    }

    /// <summary>
    /// Returns the sides of the last move, not of all of them, and None when there are no steps.
    /// </summary>
    private TouchedSides Walk(Vector3 motion, int steps)
    {
        var sides = TouchedSides.None;
        for (int i = 0; i < steps; i++)
            sides = mover.Move(motion);
        return sides;
    }

    /// <summary>A walled yard of 8 by 8 random cells in four meshes, which knows its solids apart from the collision code.</summary>
    private sealed class Course
    {
        private const int Size = 8;

        private readonly List<Bounds> blocks = [];
        private readonly List<Bounds> ramps = [];
        private readonly List<Collider> colliders = [];

        public Course()
        {
            Scenery[] quarters = [new(), new(), new(), new()];
            for (int cell = 0; cell < Size * Size; cell++)
            {
                var (x, z) = (cell % Size, cell / Size);
                // Whole-number division picks the quarter: cell (5, 2) gives 10 / 8 * 2 + 4 / 8 =
                // 2.
                var quarter = quarters[x * 2 / Size * 2 + z * 2 / Size];
                var top = new Vector3(x, Rng.Int(0, 4) * 0.5f, z);
                Block(quarter, new(x, -1, z), top + new Vector3(1, 0, 1));
                // The upper bound is left out, so 5 to 7 leave a plain cell. The others add a
                // ramp, a thin upright wall or a thin slab with 2 units of headroom.
                switch (Rng.Int(0, 8))
                {
                    case 0 or 1:
                        ramps.Add(new Bounds(top, top + new Vector3(1, Rng.Int(1, 4) * 0.5f, 1)));
                        quarter.Ramp(ramps[^1].Min, ramps[^1].Max);
                        break;
                    case 2:
                        Block(quarter, top + new Vector3(0.45f, 0, 0), top + new Vector3(0.5f, 1, 1));
                        break;
                    case 3:
                        Block(quarter, top + new Vector3(0, 0, 0.95f), top + new Vector3(1, 2, 1));
                        break;
                    case 4:
                        Block(quarter, top + new Vector3(0, 2, 0), top + new Vector3(1, 2.05f, 1));
                        break;
                }
            }

            colliders.AddRange(quarters.Select(quarter => quarter.Place()));
            foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward })
            {
                // Each box is as wide as the yard and its centre lies one yard width from the
                // middle, so the inner faces fall at 0 and 8.
                colliders.Add(Scenery.Box(new Vector3(Size / 2) + side * Size, new(Size, 40, Size)));
                blocks.Add(colliders[^1].Bounds);
            }
        }

        public void AssertClear(Vector3 feet)
        {
            // Points up the middle of the mover, from 0.35 to 1.45, stand for its round shape:
            // each has to be a radius away from every block, less 0.01 of tolerance.
            for (float height = Radius; height < 2 * HalfHeight - Radius + 0.01f; height += 0.11f)
            {
                var point = feet + Vector3.Up * height;
                if (blocks.Exists(block => Vector3.Distance(block.Nearest(point), point) < Radius - 0.01f))
                    Assert.Fail($"In a block with the feet at {feet}.");
            }

            foreach (var ramp in ramps)
            {
                // Ramps rise along X over a length of 1, so the surface is the distance in times
                // the height: 0.4 into a ramp of 1.5 it is 0.6 above its foot.
                if (ramp.Contains(feet) && feet.Y < ramp.Min.Y + (feet.X - ramp.Min.X) * ramp.Size.Y - 0.01f)
                    Assert.Fail($"In a ramp with the feet at {feet}.");
            }
        }

        public void Destroy() => colliders.ForEach(collider => collider.Owner.DestroyNow());

        private void Block(Scenery quarter, Vector3 min, Vector3 max)
        {
            // The same corners go into the list and the mesh, so the check and the collider
            // describe one solid.
            blocks.Add(new Bounds(min, max));
            quarter.Block(min, max);
        }
    }
}
