/*
 * Checks the world's small helpers against worked values: rounding of coordinates, turning by an
 * orientation, the listing of a window of columns, packed statuses and version comparison. Each
 * test calls the helpers directly with no running game, so the tests share no state and may run in
 * any order.
 */
using CsCheck;

namespace Voxmire.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(0.5f, 0, 0, 0)]
    [InlineData(1.5f, 2, 1, 0)]
    [InlineData(-0.7f, -1, 0, -10)]
    [InlineData(-1.5f, -2, -1, -10)]
    [InlineData(9.99f, 10, 9, 0)]
    [InlineData(-10f, -10, -10, -10)]
    [InlineData(-11f, -11, -11, -20)]
    public void A_coordinate_rounds_to_even_truncates_to_zero_and_floors_to_its_chunk(float value, int rounded, int truncated, int origin)
    {
        // The cast rounds halves to even, so 0.5 gives 0 and 1.5 gives 2, while pRound: false cuts
        // towards zero and turns -0.7 into 0.
        Assert.Equal(CPosition3.one * rounded, (CPosition3)new Vector3(value));
        Assert.Equal(CPosition3.one * truncated, new CPosition3(new Vector3(value), pRound: false));
        Assert.Equal(origin, CWorld.GetClosestChunkCoord(value));
        // The whole-number overload needs a floored value: cutting -0.7 to 0 would land in chunk 0
        // instead of -10.
        Assert.Equal(origin, CWorld.GetClosestChunkCoord((int)MathF.Floor(value)));
    }

    [Fact]
    public void The_three_ways_of_turning_by_an_orientation_agree() =>
        Gen.Select(Gen.Enum<EDirection>(), Gen.Enum<ERotation>(), Gen.Enum<ERotation>()).Sample((facing, tiltX, tiltZ) =>
        {
            var orientation = new SDirectionInfo(facing, tiltX, tiltZ);
            // Three very different sizes make a swapped axis or a wrong sign a large distance.
            var point = new CPosition3(1, 20, -300);
            Vector3 turned = CUtility.Rotate(point.ToVector3(), orientation);
            // Rotate2 gives whole cells, so each axis may be off by a half: the root of 0.75 is
            // about 0.87, just under 0.9.
            return Vector3.Distance(turned, Vector3.Transform(point.ToVector3(), orientation.GetQuaternion())) < 0.01f
                && Vector3.Distance(turned, CUtility.Rotate2(point, orientation).ToVector3()) < 0.9f;
        });

    [Fact]
    public void Directions_turn_clockwise_by_a_direction_and_the_other_way_by_an_angle()
    {
        Assert.Equal(new Vector3(-0.5f, 0f, 0f), CUtility.Rotate(0f, 0f, -0.5f, new SDirectionInfo(EDirection.Right, EDirection.Front)));
        Assert.Equal(EDirection.Front, CUtility.RotateEDirection(EDirection.Left, EDirection.Right));
        Assert.Equal(EDirection.Left, CUtility.RotateEDirection(EDirection.Front, ERotation.R90));
        Assert.Equal(EDirection.Up, CUtility.RotateEDirection(EDirection.Up, EDirection.Back));
    }

    [Fact]
    public void A_window_is_listed_ring_by_ring()
    {
        CPosition2[] window = CUtility.GetNearPositionsToRange(CPosition2.zero, 3);
        Assert.Equal("[0, 0][-1, -1][-1, 1][0, -1][0, 1][1, -1][1, 1][-1, 0][1, 0]", string.Concat(window[..9]));
        Assert.Equal(49, window.Distinct().Count());
        // OrderBy is stable, so equality means only that no position comes before one of a nearer
        // ring.
        Assert.Equal(window.OrderBy(at => Math.Max(Math.Abs(at.x), Math.Abs(at.y))), window);
    }

    [Fact]
    public void A_bit_field_keeps_two_bit_statuses_and_refuses_bits_it_does_not_have()
    {
        // Status 3 takes bits 6 and 7, and the second write must replace the first, leaving just
        // bit 6, which is 64.
        CBitField64 field = CUtility.SetStatus(CUtility.SetStatus(0, 3, GeneratorStatus.NeedsToGenerate), 3, GeneratorStatus.Generated);
        Assert.Equal(
            ("1000000 (64)", 6, GeneratorStatus.Generated), (field.ToString(), field.GetHighestIndex(), CUtility.GetStatus(field, 3)));
        Assert.Equal((-1, 63), (((CBitField64)0).GetHighestIndex(), ((CBitField64)(-1)).GetHighestIndex()));
        // A C# shift of a 64-bit value by 64 wraps to 0, so an unchecked index would read bit 0.
        Assert.Throws<ArgumentOutOfRangeException>("pIndex", () => field.GetBit(64));
    }

    /// <summary>
    /// The parts compare as numbers, so 1.10 is newer than 1.9; a third part is ignored, and text
    /// without two readable numbers is never new.
    /// </summary>
    [Theory]
    [InlineData("2.0", true)]
    [InlineData("1.10", true)]
    [InlineData("1.9.5", false)]
    [InlineData("1.x", false)]
    [InlineData("2", false)]
    [InlineData(null, false)]
    public void A_version_is_new_by_its_first_two_numbers(string? offered, bool isNew) =>
        Assert.Equal(isNew, new CVersionAsset { BundleVersion = "1.9.." }.IsThereANewVersion(offered));
}
