/*
 * Checks the table of creature kinds: that building it throws on a senseless row with a message
 * naming the kind and the fault, and that each kind but None has a single row.
 */
using static Voxmire.EBlockType;
using static Voxmire.ENpcType;

namespace Voxmire.Tests;

public sealed class CreatureTuningTests
{
    /// <summary>
    /// A sound attack, from which the faulty rows spoil one value at a time.
    /// </summary>
    private static readonly CreatureTuning.Attack Claws = new(3, EWeaponType.Hand, 1, 1.3f, 1.4f, 3, 14, 60);

    public static TheoryData<CreatureTuning.Kind, string> Faults() => new()
    {
        { new(Pig, 12, 0, 0.9f, 0.9f, null, []), "runs no faster than it walks" },
        { new(Pig, 12, 0, 0.9f, 3f, null, [new(Meat, 4, 1.5f)]), "drops with a chance outside 0 to 1" },
        { new(Pig, 12, 0, 0.9f, 3f, null, [new(Meat, 4, -0.1f)]), "drops with a chance outside 0 to 1" },
        { new(Zombie, 16, 0, 0.9f, 2.9f, Claws with { Reach = 0f }, []), "has no reach" },
        { new(Zombie, 16, 0, 0.9f, 2.9f, Claws with { Seconds = 0f }, []), "attacks in no time" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_row_that_cannot_be_meant_is_refused_when_the_table_is_built(CreatureTuning.Kind row, string fault)
    {
        // A sound cow row stands first, so the message has to name the row at fault and not merely
        // the first.
        var refusal = Assert.Throws<InvalidOperationException>(() => CreatureTuning.Checked([CreatureTuning.Of(Cow), row]));
        Assert.Equal($"The {row.Type} {fault}.", refusal.Message);
    }

    [Fact]
    public void Every_kind_has_one_row()
    {
        IEnumerable<ENpcType> kinds = Enum.GetValues<ENpcType>().Where(type => type != ENpcType.None);
        // Enum values come in ascending order, so against the sorted rows both a missing and a
        // doubled kind break the equality.
        Assert.Equal(kinds, CreatureTuning.Kinds.Select(kind => kind.Type).Order());
    }
}
