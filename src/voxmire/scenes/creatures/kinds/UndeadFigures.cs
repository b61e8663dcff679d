/*
 * Builds the two-legged monsters, each a new Figure with its own set of motions and an attack
 * length read from CreatureTuning. The torso carries skull and arms, and Stand adds the legs last
 * with no parent, so that they stay planted when the torso turns. The torso's pivot is at the hip
 * height given to Stand, or half a unit above it for the archer; move the two together. Pair draws
 * the arms at positive x, the right side, and mirrors them, while a thing held in one hand names
 * that arm as its parent. Jaws are solids of the head here and do not open by themselves.
 */
using static Voxmire.Figure;
using static Voxmire.Pigment;

namespace Voxmire;

/// <summary>Those whom the mire has given back.</summary>
internal static class UndeadFigures
{
    private static readonly Pigment Leather = Cloth(0x5c4030);

    /// <summary>A stooped peasant in sacking, with odd eyes and a toadstool for a hat.</summary>
    public static Figure Shambler()
    {
        (Pigment skin, Pigment sack, Pigment cap, Pigment eye) = (Smooth(0x9ca4b4), Cloth(0xa88448), Smooth(0xcc4434), Glow(0xffe858));
        Pigment spore = Glow(0xf8ecc8);
        var zombie = new Figure((11, 29, 10), Motions.Clawer(CreatureTuning.AttackSeconds(ENpcType.Zombie))) { Shine = Moonlit };
        // The stoop comes from the chest lump, pitched by 18, and from the skull's pivot, set 3
        // ahead of the hips to follow it. The painting calls after that lump land on it: the dark
        // hole goes on first and the two Ivory strips across it afterwards, so that they show
        // inside it.
        zombie.Part(Torso, (0, 11, 0))
            .Limb(sack, (0, 8.6, 0), (0, 14, 0), 6, 4.8, 1.4)
            .Box(Leather, (0, 13.2, 0), (7.6, 1.1, 5.6), (0, 0, 6))
            .Lump(sack, (0, 17.6, 0.9), (9.4, 9, 6.2), 1.3, (18, 0, 0))
            .Front(Ink, (-1.3, -1), (3, 3.4)).Front(Ivory, (-1.3, -0.3), (3, 0.6)).Front(Ivory, (-1.3, -1.6), (3, 0.6))
            .Back(Cloth(0x5c7040), (1, 0.5), (3.4, 3.4))
            .Limb(Ivory, (-3.6, 21, -0.2), (-4.8, 23.6, -1), 0.9, 0.8)
            .Limb(cap, (-4.7, 23.3, -0.9), (-5.2, 24.6, -1.3), 3.2, 1.4);
        // The eyes differ, so each has its own Front calls: the glow at 1.4 is 2 across and has a
        // pupil, the one at -1.6 is 1 by 0.8 and has none. Patches go on from the largest to the
        // smallest, which keeps the small ones on top. Brim and crown of the cap share one tilt;
        // change both or the crown comes away from the brim.
        zombie.Skull((0, 21, 3), Torso, skin, (0, 23.6, 4.4), (6.8, 6.6, 6.2), 0.8)
            .Front(Ink, (1.4, 0.4), (2.7, 2.7)).Front(eye, (1.4, 0.4), (2, 2)).Front(Ink, (1.2, 0.3), (0.6, 0.6))
            .Front(Ink, (-1.6, 0.2), (1.9, 1.5)).Front(eye, (-1.6, 0.2), (1, 0.8))
            .Front(Ink, (0, -2), (4, 1.3)).Front(Ivory, (-0.8, -1.75), (0.8, 0.8))
            .Box(skin.Darker, (0.2, 19.8, 6), (4.8, 1.4, 4), (16, 0, -7)).Top(Ink, (0, 0), (3.8, 3.2)).Front(Ivory, (1, 0.8), (0.8, 1.2))
            .Lump(cap, (0.4, 27.4, 4), (11.6, 2.4, 11), 1, (-10, 0, -8)).Tops(spore, (4, 2), (1.2, 1.6))
            .Lump(cap, (0.7, 29, 3.7), (7.8, 3.4, 7.4), 1.1, (-10, 0, -8))
            .Front(spore, (-1.2, 0.1), (1.8, 1.1)).Front(spore, (1.8, 0.2), (1, 0.8)).Sides(spore, (0.4, 0.1), (1.8, 1.1))
            .Back(spore, (0.6, 0.1), (1.8, 1.1)).Top(spore, (0.6, -0.4), (2, 2));
        // Pair returns one part that stands for both arms, so what is added to it, the fingers of
        // the loop below included, appears on either side.
        FigurePart arm = zombie.Pair(Arm, (5.2, 20, 1.8), Torso)
            .Limb(sack, (4.9, 21, 1.8), (6, 15.6, 1.8), 3.2, 3)
            .Limb(skin, (6, 16, 1.8), (6.2, 9.6, 3.6), 1.9, 2.4);
        // The fingers spread towards their tips: the outer two start 0.8 from the middle one and
        // end 1.2 from it, at x = 5 and x = 7.4.
        for (int finger = -1; finger <= 1; finger++)
            arm.Limb(skin.Darker, (6.2 + finger * 0.8, 10, 3.6), (6.2 + finger * 1.2, 6.6, 3.8), 1, 0.4);
        zombie.Stand(Leather, skin, skin.Darker, x: 2.1, hip: 11, thigh: 3.4, shin: 1.9);
        return zombie;
    }

    /// <summary>A drowned man-at-arms with a plumed helmet, a buckler and a notched cleaver.</summary>
    public static Figure Soldier()
    {
        (Pigment skin, Pigment iron, Pigment rust) = (Smooth(0x8ca08c), Smooth(0x8c94a0), Cloth(0xa85c30));
        (Pigment red, Pigment brass) = (Cloth(0xb42c34), Smooth(0xe0b44c));
        var soldier = new Figure((12, 30, 10), Motions.Chopper(CreatureTuning.AttackSeconds(ENpcType.ZombieBasicPro))) { Shine = Moonlit };
        // The red cloth is made in two ways: a box below the belt, and stripes painted on the
        // front and back of the breastplate. The belt is 6.8 deep against 6.4 for the cloth, so it
        // lies over it. The breastplate has to stay the last solid, or the stripes would land
        // elsewhere.
        soldier.Part(Torso, (0, 12, 0))
            .Limb(Cloth(0x646c78), (0, 9.6, 0), (0, 15, 0), 6, 5, 1.4)
            .Box(red, (0, 11, 0), (4, 7, 6.4))
            .Box(Leather, (0, 14, 0), (7.8, 1.5, 6.8)).Front(brass, (0, 0), (1.8, 1.5))
            .Lump(iron, (0, 18.6, 0), (10, 8.6, 6.6), 1.3)
            .Front(red, (0, 0), (4.4, 6)).Front(brass, (0, 0.8), (2.4, 0.8)).Front(brass, (0, -0.8), (1.2, 0.8))
            .Front(rust, (3, -1.6), (1.4, 2.4)).Back(red, (0, 0), (4.4, 6));
        // The dark band across the face goes on before the eyes, so they seem to burn in the
        // shadow of the helmet. The cheek plates begin at 3.4 - 0.3 = 3.1, just inside the side of
        // the skull at 3.2, which leaves no gap.
        soldier.Skull((0, 22.5, 0.4), Torso, skin, (0, 25.4, 0.8), (6.4, 6.4, 6.2), 0.8)
            .Front(Ink, (0, 0.5), (5, 2)).Fronts(Glow(0xff5030), (1.5, 0.4), (1.6, 1.1))
            .Front(Ink, (0, -1.7), (3.8, 1.3)).Fronts(Ivory, (1.2, -1.9), (0.7, 1)).Front(Ivory, (0, -1.4), (0.8, 0.7))
            .Box(rust, (0, 27.4, 0.8), (8.6, 0.8, 8.6))
            .Limb(iron, (0, 27.6, 0.8), (0, 30.4, 0.8), 7, 4)
            .Box(iron, (0, 26, 4.3), (0.9, 2.6, 0.5))
            .Boxes(iron, (3.4, 25.2, 0.2), (0.6, 4, 4.6))
            .Limb(red, (0, 30.6, 2), (0, 32, -2), 1.6, 2.8, 0.5)
            .Limb(red, (0, 32.4, -1.6), (0, 27.6, -5.6), 2.8, 1, 0.5);
        // The shoulder plate and its spike are drawn on the arm and not on the torso, so they rise
        // with it in a swing.
        soldier.Pair(Arm, (6, 21, 0), Torso)
            .Box(rust, (6.2, 21.8, 0), (4.6, 2.8, 5.4), (0, 0, -20))
            .Limb(Ivory, (6.6, 22.6, 0), (8.2, 25.4, 0), 1.4, 0.2)
            .Limb(skin, (6.2, 21, 0), (6.8, 16, 0), 2.8, 2.4)
            .Limb(Leather, (6.8, 16.6, -0.2), (6.8, 12, 1.8), 3.2, 2.6);
        // Hangs on the right arm alone, with its pivot at the fist, so a motion can turn the blade
        // at the wrist. Hilt and blade lie along z, across the hanging arm, and so point ahead
        // when the arm is down.
        soldier.Part("Cleaver", (6.8, 12.6, 1.6), Right + Arm)
            .Limb(Leather, (6.8, 12, -0.6), (6.8, 13.6, 5), 1.1, 1.1)
            .Box(Smooth(0xc4ccd4), (6.8, 13.8, 8.8), (0.6, 4, 9), (-16, 0, 0))
            .Sides(rust, (-1, 1.2), (7, 1.6)).Sides(Ink, (1.6, -1.5), (0.8, 1));
        // x is negative because the left arm is the mirror image of the one drawn above. The yaw
        // of -62 turns the disc so that its face looks mostly sideways instead of ahead.
        soldier.Part("Buckler", (-8, 14.6, 1), Left + Arm)
            .Lump(red, (-8.6, 14.6, 2), (8, 8, 2.2), 1, (0, -62, 0)).Front(brass, (0, 0), (2.4, 2.4));
        soldier.Stand(Leather, iron, Hoof, x: 2.3, hip: 12, thigh: 3.8, shin: 3);
        return soldier;
    }

    /// <summary>A stitched belly on short legs, with a bib, tusks and fists like anvils.</summary>
    public static Figure Glutton()
    {
        (Pigment skin, Pigment breeches, Pigment seam) = (Smooth(0xbcb878), Cloth(0x6c3c48), Smooth(0x4c2830));
        var glutton = new Figure((15, 30, 15), Motions.Pounder(CreatureTuning.AttackSeconds(ENpcType.ZombieFatBoy))) { Shine = Moonlit };
        // The belly must stay the last solid of this chain: seam, glow and the stitches of the
        // loop below are painted on whichever solid came last. The glow is smaller than the seam
        // under it, which leaves a dark rim of 0.5 at the ends and 0.4 above and below.
        FigurePart body = glutton.Part(Torso, (0, 8, 0))
            .Lump(breeches, (0, 9, 0.4), (14.6, 5.6, 12.4), 2)
            .Lump(skin, (0, 21, -0.6), (14.4, 8, 10.4), 2.4)
            .Boxes(Leather, (4.4, 21.4, -0.6), (1.6, 7.8, 10.8))
            .Box(Cloth(0xf0e8d8), (0, 21.2, 6), (6.4, 5.4, 0.6), (-32, 0, 0))
            .Front(Smooth(0xa03030), (1, -0.8), (2, 1.6)).Front(Smooth(0xa03030), (-1.4, 0.6), (1, 1))
            .Lump(skin, (0, 14.6, 1.4), (16.4, 11.6, 15), 3.2)
            .Front(seam, (0, 0.4), (9.6, 1.7)).Front(Glow(0xff8c28), (0, 0.4), (8.6, 0.9)).Front(skin.Darker, (0, -1.9), (1.1, 1.1))
            .Sides(Smooth(0x8c7c88), (0, 0), (4.4, 3.6));
        // Five stitches stand 1.8 apart, from -3.6 to 3.6. Each is 3 high against a seam of 1.7,
        // so it crosses the seam and bites into the skin on both sides.
        for (int stitch = -2; stitch <= 2; stitch++)
            body.Front(seam, (stitch * 1.8, 0.4), (0.5, 3));
        glutton.Skull((0, 24, 1.6), Torso, skin, (0, 27, 2.2), (6.4, 6, 6), 1.1)
            .Fronts(seam, (1.3, 0.6), (1.9, 1.6)).Fronts(Glow(0xff8c28), (1.3, 0.5), (1.1, 0.9))
            .Box(skin.Darker, (0, 28.7, 5.2), (5.4, 0.9, 1))
            .Lump(skin.Darker, (0, 24.6, 3.4), (8.4, 3.4, 6.4), 0.9).Front(Ink, (0, 0.5), (4.6, 0.6))
            .Limbs(Ivory, (2.5, 25, 6.4), (3, 27.8, 6.9), 1.2, 0.3)
            .Limb(Fur(0x3c3030), (0, 29.6, 1.6), (0.8, 32, 0.8), 1, 2);
        glutton.Pair(Arm, (7.6, 22, -0.4), Torso)
            .Limb(skin, (7, 23.4, -0.4), (10, 16, 0), 5, 4)
            .Limb(skin, (10, 17, 0), (10.6, 11, 1.6), 3.8, 4.2)
            .Box(Smooth(0x585c68), (10.5, 12.2, 1.3), (5, 1.6, 5), (-12, 0, 0))
            .Lump(skin.Darker, (10.6, 9, 2), (5.4, 5, 5.6), 1.1);
        glutton.Stand(breeches, skin, skin.Darker, x: 4, hip: 8, thigh: 5.8, shin: 4.2);
        return glutton;
    }

    /// <summary>A poacher's bones in a peaked hood and cloak, with cold fire in the sockets.</summary>
    public static Figure Archer()
    {
        (Pigment bone, Pigment cloak, Pigment wood) = (Smooth(0xeadfc0), Cloth(0x3c5c94), Fur(0x9c6434));
        (Pigment fire, Pigment feather) = (Glow(0x70e0ff), Smooth(0xe85040));
        var archer = new Figure((10, 30, 9), Motions.Bowman(CreatureTuning.AttackSeconds(ENpcType.Skeleton))) { Shine = Moonlit };
        // The dark box with the glowing front is the core of the chest. It is 3.6 wide and 2.6
        // deep, less than the smallest rib below, so the ribs stand out around it and the fire
        // shows between them. Cloak and quiver are solids of the torso and move with it.
        FigurePart body = archer.Part(Torso, (0, 13, 0))
            .Box(bone, (0, 16, -0.6), (1.3, 7, 1.3))
            .Box(Leather, (0, 13, 0), (6, 2, 3.6)).Front(Smooth(0xe0b44c), (0, 0), (1.4, 1.2))
            .Box(Ink, (0, 18.6, 0), (3.6, 4.6, 2.6)).Front(fire, (0, 0), (2, 3))
            .Limb(cloak, (0, 20.6, 0), (0, 23.4, 0), 5.6, 3.8, 1.8)
            .Limb(cloak.Darker, (0, 22, -2.2), (0, 7.6, -4), 1, 1.25, 7.6)
            .Limb(Leather, (-1.6, 14, -4.8), (2.6, 23, -4), 2.4, 2.8)
            .Limb(feather, (2.4, 22.8, -4), (3.6, 26.6, -4), 0.8, 1.7)
            .Limb(Ivory, (2.8, 22.6, -4.2), (5.2, 25.6, -4.6), 0.8, 1.5);
        // The ribs shrink downwards: the first, at 19.8, is 6.4 wide and 4 deep, the last, at
        // 16.8, is 4.4 wide and 3.4 deep.
        for (int rib = 0; rib < 3; rib++)
            body.Box(bone, (0, 19.8 - rib * 1.5, 0.1), (6.4 - rib, 0.8, 4 - rib * 0.3));
        // The hood is wider than the skull but set back: its front is at -0.4 + 3.3 = 2.9 and the
        // face at 1.2 + 2.8 = 4, so the sockets stay uncovered.
        archer.Skull((0, 23, 0), Torso, bone, (0, 26.4, 1.2), (5.8, 5, 5.6), 0.7)
            .Fronts(Ink, (1.3, 0.2), (1.9, 2.1)).Fronts(fire, (1.3, 0.1), (1, 1.1)).Front(Ink, (0, -1.3), (0.7, 0.9))
            .Box(bone, (0, 23.4, 2.2), (3.8, 1.8, 3.4)).Front(Ink, (0, 0), (3.4, 0.3)).Fronts(Ink, (0.6, 0), (0.25, 1.3))
            .Lump(cloak, (0, 26.4, -0.4), (7.8, 7.4, 6.6), 1.3)
            .Boxes(cloak, (1.9, 29.2, 3), (4.8, 1, 3.4), (0, 0, -24))
            .Limb(cloak, (0, 28, -1), (0, 32, -6), 5, 0.6);
        archer.Pair(Arm, (4.4, 21, 0), Torso)
            .Limb(bone, (4.4, 21.4, 0), (4.9, 16.4, 0), 1.5, 1.1)
            .Limb(Leather, (4.9, 16.6, 0), (4.9, 13, 0), 1.9, 1.5)
            .Box(bone, (4.9, 12.1, 0), (1.7, 2, 1.9));

        // The bow lies along z, so that it stands upright once the arm points ahead.
        FigurePart bow = archer.Part("Bow", (-4.9, 12, 0), Left + Arm).Box(Ivory, (-4.9, 15.2, 0), (0.25, 0.25, 18));
        // Makes the two halves of the bow as mirror images along z. The cast gives the collection
        // expression a type, which foreach needs.
        foreach (int end in (int[])[-1, 1])
        {
            // The grip is lowest, at 11.4, and the tips bend up to 15.4, beside the string at
            // 15.2. Up the arm is towards the shoulder, so once the arm is raised the string is on
            // the archer's side and the grip on the far side.
            bow.Limb(wood, (-4.9, 11.4, 0), (-4.9, 12.2, end * 5.2), 1.3, 1.1)
                .Limb(wood, (-4.9, 12.1, end * 5), (-4.9, 15.4, end * 9.2), 1.1, 0.6);
        }

        archer.Stand(bone, bone, Leather, x: 1.9, hip: 12.5, thigh: 1.7, shin: 1.3);
        return archer;
    }

    /// <summary>
    /// Works out a pair of legs from a few measures. The upper limb ends at 0.45 of the hip height
    /// and the lower one starts at 0.5, so they overlap at the knee: for a hip of 12 they run from
    /// 12.5 to 5.4 and from 6 to 1. The foot is 1.8 high and centred at 0.9, which puts the sole at
    /// 0. It grows with the shin and reaches further ahead than behind: from -1.9 to 3.7 for a shin
    /// of 3.
    /// </summary>
    private static void Stand(
        this Figure figure, Pigment upper, Pigment lower, Pigment foot, double x, double hip, double thigh, double shin) =>
        figure.Pair(Leg, (x, hip, 0))
            .Limb(upper, (x, hip + 0.5, 0), (x + 0.2, hip * 0.45, 0.7), thigh, thigh * 0.9)
            .Limb(lower, (x + 0.2, hip * 0.5, 0.7), (x + 0.2, 1, 0), shin, shin * 0.9)
            .Box(foot, (x + 0.2, 0.9, 0.9), (shin + 0.7, 1.8, shin + 2.6));
}
