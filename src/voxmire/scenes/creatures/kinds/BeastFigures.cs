/*
 * Builds the four-legged monsters as trees of named parts, a new Figure at each call. Each method
 * picks its pigments, hands the motions an attack length read from CreatureTuning, then adds the
 * torso and after it the parts that name it, or one another, as parent. Pivots and solids are both
 * given in the coordinates of the whole figure, so moving a pivot does not move what is drawn on
 * the part. A local function draws the fore and the hind legs from the same measurements.
 */
using static Voxmire.Figure;
using static Voxmire.Pigment;

namespace Voxmire;

/// <summary>The monsters that hunt on four legs.</summary>
internal static class BeastFigures
{
    private static readonly Pigment Maw = Smooth(0x8c2430);

    /// <summary>A hump-backed old bear with moss on its shoulders and a pale crescent on its chest.</summary>
    public static Figure Bear()
    {
        (Pigment fur, Pigment pale, Pigment moss) = (Fur(0x7e563a), Fur(0xdcbc8c), Wool(0x6c8c38));
        var bear = new Figure((15, 23, 24), Motions.Mauler(CreatureTuning.AttackSeconds(ENpcType.Bear))) { Shine = Moonlit };
        // The torso turns about a point level with the hind hips, and the hind legs below name no
        // parent. A torso pitch therefore carries neck, head, tail and forelegs while the hind
        // feet stay where they are.
        bear.Part(Torso, (0, 11, -8))
            .Lump(fur, (0, 13.6, -4), (15, 13.6, 18), 3)
            .Lump(fur, (0, 15.4, 4.6), (16.6, 16.4, 12), 3.2)
            .Front(pale, (0, -4), (7, 1.8)).Fronts(pale, (4, -2.4), (1.8, 3.6))
            .Lump(moss, (1, 23, 3.4), (9, 2.6, 8), 1, (0, 14, -5))
            .Box(moss, (-2, 20.4, -5), (5, 1, 6), (0, -20, 0));
        // Has no solid of its own: it is the pivot between torso and head, and the skull names it
        // as parent.
        bear.Part(Neck, (0, 16, 8), Torso);
        bear.Skull((0, 16.5, 10), Neck, fur, (0, 17.4, 13), (11, 9.4, 7.6), 1.6)
            .Fronts(Ink, (2.5, 1.1), (2.6, 2)).Fronts(Glow(0xffb030), (2.4, 1.1), (1.7, 1.2))
            .Boxes(fur.Darker, (2.5, 19.8, 17), (3.6, 1.1, 1), (0, 0, 20))
            .Box(pale, (0, 16, 18.4), (5, 3, 4.2))
            .Box(Ink, (0, 17.1, 20.3), (2.6, 1.5, 1.2))
            .Limbs(Ivory, (1.8, 14.8, 19.8), (1.8, 12.9, 19.9), 0.9, 0.2)
            .Boxes(fur, (4.4, 22.4, 12), (3.2, 3.2, 1.6), (0, 0, -25)).Front(pale, (0, 0), (1.6, 1.6));
        bear.Part(Jaw, (0, 14.4, 15.6), Head).Box(pale.Darker, (0, 13.5, 17.6), (4.2, 1.5, 4.6), (8, 0, 0)).Top(Maw, (0, 0), (3.2, 3.8));
        bear.Part(Tail, (0, 15, -13), Torso).Box(fur, (0, 14.6, -13.6), (3, 3, 2.4));
        AddPaw(bear.Pair(Leg, (5.4, 12, 5.6), Torso), 5.4, 5.6);
        AddPaw(bear.Pair(HindLeg, (4.8, 11, -8)), 4.8, -8);
        return bear;

        // x and z repeat the pivot given to Pair, because the solids do not take their place from
        // it; change both together. With x at 5.4 the outer claw runs from 7 to 7.1 and the inner
        // one from 3.8 to 3.7, a slight spread.
        void AddPaw(FigurePart leg, double x, double z)
        {
            leg.Limb(fur, (x, 13, z), (x, 2, z), 6.6, 4.6).Box(fur.Darker, (x, 1.2, z + 0.6), (5.4, 2.4, 6.2));
            for (int claw = -1; claw <= 1; claw++)
                leg.Limb(Ivory, (x + claw * 1.6, 1.3, z + 3.4), (x + claw * 1.7, 0.2, z + 5.6), 1, 0.3);
        }
    }

    /// <summary>A bald, grinning hound that tiptoes on four great fingers and beckons with a fifth.</summary>
    public static Figure FingerDog()
    {
        (Pigment skin, Pigment bristle, Pigment nail) = (Smooth(0xe4bca8), Fur(0x4a3450), Smooth(0x58305c));
        Pigment knuckle = Smooth(0xcc8480);
        var dog = new Figure((11, 15, 17), Motions.Biter(CreatureTuning.AttackSeconds(ENpcType.FingerDog))) { Shine = Moonlit };
        // The lump comes last because Sides paints the solid added just before it. The ribs belong
        // on the lump, so they must also be painted before the spikes add further solids.
        FigurePart body = dog.Part(Torso, (0, 10, 0))
            .Limb(skin, (0, 10.6, 1), (0, 10.8, -7.4), 5, 4.4)
            .Lump(skin, (0, 10.6, 2.4), (7.6, 7.6, 8.4), 1.5);
        for (int rib = -1; rib <= 1; rib++)
            body.Sides(skin.Darker, (rib * 1.8, -0.2), (0.7, 4));
        // Spikes shrink towards the tail: the first rises from 13.4 to 18, the last from 12.2 to
        // 15.
        for (int spike = 0; spike < 4; spike++)
            body.Limb(bristle, (0, 13.4 - spike * 0.4, 4 - spike * 2.8), (0, 18 - spike, 2 - spike * 2.8), 2.8, 0.4, 0.6);
        dog.Part(Neck, (0, 11.5, 5), Torso).Box(Cloth(0x9c2c2c), (0, 12, 6.8), (6.4, 6.4, 1.6), (-12, 0, 0));
        FigurePart head = dog.Skull((0, 12.5, 7), Neck, skin, (0, 13.6, 9.6), (7, 6, 5.4))
            .Fronts(bristle, (1.5, 1), (2.4, 2.2)).Fronts(Glow(0xb8ff48), (1.5, 1), (1.7, 1.4)).Fronts(Ink, (1.4, 1), (0.4, 1.4))
            .Box(skin, (0, 12.6, 14.2), (4.6, 2.2, 5))
            .Box(Ink, (0, 13.5, 16.5), (2, 1.2, 1))
            .Limbs(bristle, (2.3, 15.8, 8.6), (4.4, 21, 7.4), 1.4, 0.2, 2.2);
        for (int tooth = 0; tooth < 3; tooth++)
            head.Limbs(Ivory, (1.9, 11.7, 13.2 + tooth * 1.4), (1.9, 10.3 - tooth * 0.2, 13.2 + tooth * 1.4), 0.9, 0.2);
        dog.Part(Jaw, (0, 11, 10.6), Head)
            .Box(skin.Darker, (0, 9.8, 13.4), (4, 1.2, 6), (16, 0, 0)).Top(Maw, (0, 0), (3.2, 5.4))
            .Limb(Smooth(0xe05870), (0.4, 9.8, 15.6), (0.9, 7, 17), 0.5, 0.4, 3.4);
        dog.Part(Tail, (0, 11.5, -7), Torso)
            .Limb(skin, (0, 11, -6.8), (0, 15, -10), 2.6, 2.3)
            .Limb(skin, (0, 14.4, -10), (0, 18.4, -9), 2.4, 2)
            .Limb(nail, (0, 18, -9.2), (0, 20, -6.8), 2, 0.8);
        AddFinger(dog.Pair(Leg, (3, 10, 3.6), Torso), 3.6, reach: 1);
        AddFinger(dog.Pair(HindLeg, (2, 10, -5.6), Torso), -5.6, reach: -1);
        return dog;

        // A reach of 1 bends the finger ahead and -1 bends it back, which puts the hind knuckle at
        // -5.6 - 2.4 = -8. The nail's last offsets are not multiplied by reach, so it points ahead
        // on both pairs, from -8.1 to -6.3 on the hind one.
        void AddFinger(FigurePart leg, double z, double reach) => leg
            .Limb(skin, (2.2, 10.6, z), (5.6, 9.8, z + 2.4 * reach), 3.2, 2.8)
            .Lump(knuckle, (5.6, 9.6, z + 2.4 * reach), (3.5, 3.5, 3.5), 0.9)
            .Limb(skin, (5.7, 9, z + 2.5 * reach), (6.2, 5, z + 3.6 * reach), 2.7, 2.4)
            .Box(knuckle, (6.2, 5, z + 3.6 * reach), (2.9, 1, 2.9))
            .Lump(skin, (6.2, 2.4, z + 3.7 * reach), (2.9, 4.8, 2.7), 0.6)
            .Front(nail, (0, -0.6), (1.9, 2.6)).Front(Ivory, (0, 0.5), (1.1, 0.5))
            .Limb(nail, (6.2, 0.9, z + 3.7 * reach + 1.2), (6.2, 0.1, z + 3.7 * reach + 3), 0.6, 0.2, 3.2);
    }
}
