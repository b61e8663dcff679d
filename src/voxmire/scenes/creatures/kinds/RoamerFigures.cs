/*
 * Builds three long-necked grazers to one plan: torso, neck on the torso, skull on the neck, tail
 * on the torso, then HoofedLegs. A coat of 0 or 1 picks the first or second set of pigments and
 * any other number the third, without a change of shape. Motions.Grazer gets the angles by which
 * neck and head bow; the head rides on the neck, so the two add up. Hair is drawn on the part it
 * grows from and moves with it.
 */
using static Voxmire.Figure;
using static Voxmire.Pigment;

namespace Voxmire;

/// <summary>The long-legged animals of the plains, the woods and the desert.</summary>
internal static class RoamerFigures
{
    private static readonly Pigment Cream = Fur(0xfff4e0);

    /// <summary>A stocky pony with a blaze, white socks and a thick mane.</summary>
    public static Figure Horse(int coat)
    {
        Pigment hide = Fur(coat switch { 0 => 0x96522c, 1 => 0xe2b068, _ => 0xb4b8c0 });
        Pigment mane = Fur(coat switch { 0 => 0x30221e, 1 => 0xfff2d4, _ => 0x4c4e5a });
        // A neck pitch of 90 and a head pitch of -44 leave the face 46 degrees down. Without the
        // turn back, the muzzle would point straight at the ground.
        var horse = new Figure((12, 25, 24), Motions.Grazer(stride: 1f, neckDown: 90, headDown: -44));
        // The rump is added last so that the three pairs of Cream spots fall on it and not on the
        // barrel.
        horse.Part(Torso, (0, 16, 0))
            .Lump(hide, (0, 17.6, 1), (10.4, 10.4, 20), 2.2)
            .Lump(hide, (0, 18.2, -7), (11.4, 10.6, 9.6), 2.4)
            .Sides(Cream, (-0.8, 1.4), (1.2, 1.2)).Sides(Cream, (1.4, 0.2), (1, 1)).Sides(Cream, (-0.6, -1.2), (0.9, 0.9));
        horse.Part(Neck, (0, 17, 7.5), Torso)
            .Limb(hide, (0, 17, 6.6), (0, 28, 12.4), 8.4, 5.2, 0.76)
            .Limb(mane, (0, 21.6, 3), (0, 31.4, 9.8), 3.6, 3.2, 0.7);
        // Muzzle and nose share a pitch of 26 degrees, and the nose is placed along that slope, 3
        // further ahead and 1.5 lower, so a new pitch means a new place for the nose. The forelock
        // is drawn here and not with the mane so that it follows the head.
        horse.Skull((0, 28, 12), Neck, hide, (0, 28.4, 13.8), (5.8, 6.2, 6.6))
            .SideEyes((1.1, 0.8), 1.5).Front(Cream, (0, 1), (1.6, 2.4))
            .Box(hide, (0, 26.4, 18), (4.4, 4.4, 6), (26, 0, 0)).Top(Cream, (0, 0.2), (1.5, 5.6))
            .Box(Smooth(0x5a4644), (0, 24.9, 21), (4.7, 4.5, 2.2), (26, 0, 0))
            .Fronts(Ink, (1.2, 0.9), (0.9, 1.1)).Front(Ink, (0, -1.1), (3.6, 0.3))
            .Limbs(hide, (1.9, 31, 12.2), (2.5, 34.6, 12), 2, 0.6)
            .Limb(mane, (0, 32, 11.6), (0.4, 31, 17.6), 2, 1.2, 1.3);
        horse.Part(Tail, (0, 21.5, -11.4), Torso)
            .Limb(mane, (0, 21.8, -11), (0, 18, -14.6), 2, 3.8)
            .Limb(mane, (0, 19, -14.4), (0, 7.6, -14.8), 3.8, 1.4);
        // The hip at 14.5 is inside the barrel, whose underside is at 17.6 - 5.2 = 12.4, so the
        // legs swing without baring their tops.
        horse.HoofedLegs(hide, Hoof, x: 3.2, fore: 7.4, hind: -7.6, hip: 14.5, thigh: 4.2, shin: 2.5, sock: Cream);
        return horse;
    }

    /// <summary>Slight and dappled, all ears and eyes.</summary>
    public static Figure Doe(int coat)
    {
        Pigment hide = Fur(coat switch { 0 => 0xd28c4a, 1 => 0xb46c3c, _ => 0xbc9a74 });
        // The face ends 108 - 52 = 56 degrees down, the deepest bow of the three.
        var doe = new Figure((9, 20, 17), Motions.Grazer(stride: 0.8f, neckDown: 108, headDown: -52));
        // The hide comes after the belly box because the painting calls here, and the spots of the
        // loop below, belong on it.
        FigurePart body = doe.Part(Torso, (0, 13, 0))
            .Box(Cream, (0, 11.2, 0), (5, 1.6, 11))
            .Lump(hide, (0, 14.6, 0), (7.6, 7.4, 16), 1.6)
            .Back(Cream, (0, 0), (4.2, 4.2)).Front(Cream, (0, 0), (3, 4.2)).Top(hide.Darker, (0, 0), (1.4, 12.6));
        // Five spots on each flank run from -5 to 3.4 in steps of 2.1. Even ones sit at 1.3 and
        // odd ones at -0.3, which gives a zigzag instead of a row. The flank is 16 long, so a spot
        // must stay within 8 of its middle.
        for (int i = 0; i < 5; i++)
            body.Sides(Cream, (-5 + i * 2.1, i % 2 == 0 ? 1.3 : -0.3), (0.9, 0.9));
        doe.Part(Neck, (0, 14, 5.6), Torso)
            .Limb(hide, (0, 14.6, 5.4), (0, 23, 8.8), 4.8, 3.2, 0.9)
            .Limb(Cream, (0, 15, 7.4), (0, 21.6, 9.6), 2.6, 2);
        doe.Skull((0, 22.6, 8.6), Neck, hide, (0, 24, 9.8), (5.4, 5, 5.4), 0.9)
            .SideEyes((0.9, 0.4), 1.7)
            .Limb(hide, (0, 23.5, 12), (0, 22.9, 15.2), 3.2, 2)
            .Box(Cream, (0, 22, 13.2), (2.2, 0.9, 3.2))
            .Box(Ink, (0, 23.4, 15.3), (1.5, 1.2, 0.9))
            .Boxes(hide, (3.9, 27.4, 8.6), (2.8, 5, 0.7), (0, 0, -42))
            .Front(Smooth(0xf4ccb8), (0, -0.2), (1.6, 3.4)).Front(Hoof, (0, 2.2), (2.8, 0.6));
        doe.Part(Tail, (0, 17, -7.6), Torso).Limb(Cream, (0, 16.6, -7.6), (0, 20, -9.8), 1.8, 0.9, 1.4);
        doe.HoofedLegs(hide, Hoof, x: 2.2, fore: 5.2, hind: -5.4, hip: 12.5, thigh: 3, shin: 1.3, sock: hide.Darker);
        return doe;
    }

    /// <summary>Two tufted humps, a beard and a superior look.</summary>
    public static Figure Camel(int coat)
    {
        Pigment hide = Fur(coat switch { 0 => 0xd8a460, 1 => 0xb8844e, _ => 0xead4a8 });
        Pigment tuft = Wool(coat switch { 0 => 0x94602e, 1 => 0x64422a, _ => 0xb89060 });
        var camel = new Figure((13, 30, 24), Motions.Grazer(stride: 1.35f, neckDown: 96, headDown: -48));
        // The humps are solids of the torso and have no motion of their own. Each tuft is centred
        // close to the top end of its hump, at 29.8 and 29.4, and so caps it.
        camel.Part(Torso, (0, 18, 0))
            .Lump(hide, (0, 19.6, -1), (12, 10, 22), 2.6)
            .Limb(hide, (0, 23, 3.6), (0, 29.4, 3.6), 8.4, 4.6)
            .Limb(hide, (0, 23, -6), (0, 29, -6.4), 8.4, 4.6)
            .Lump(tuft, (0, 29.8, 3.6), (5.6, 3, 5.6))
            .Lump(tuft, (0, 29.4, -6.4), (5.6, 3, 5.6));
        // The first limb runs ahead almost level and the second climbs from its end, which gives
        // the neck its sag. Both belong to one part with the beard, so the curve turns about the
        // chest without bending.
        camel.Part(Neck, (0, 18.5, 8), Torso)
            .Limb(hide, (0, 19.6, 8), (0, 19.4, 15.6), 6.4, 4.8, 0.85)
            .Limb(hide, (0, 18.6, 14.2), (0, 30, 16.6), 4.8, 3.8, 0.9)
            .Limb(tuft, (0, 25, 17), (0, 14.6, 14), 3, 5, 0.95);
        camel.Skull((0, 29.5, 16.4), Neck, hide, (0, 31, 17.6), (5.6, 5, 6), 0.9)
            .SideEyes((1, 0.5), 1.5).Sides(tuft, (0.9, 1.2), (2.2, 0.8))
            .Lump(Smooth(0xf8dcb0), (0, 30.4, 22), (4.4, 3.4, 4.6), 0.7)
            .Fronts(Hoof, (0.9, 0.4), (0.9, 0.5)).Front(Hoof, (0, -0.5), (0.3, 1))
            .Box(hide.Darker, (0.3, 28.4, 21.6), (3.2, 1, 4.4), (10, 8, 0)).Top(Ivory, (0, 1.7), (2, 0.8))
            .Limbs(hide, (2.2, 32.4, 15.6), (4.2, 33.8, 15), 1.6, 0.7)
            .Box(tuft, (0, 33.9, 17), (3, 1.6, 3.6), (-10, 0, 0));
        camel.Part(Tail, (0, 22, -12), Torso)
            .Limb(hide, (0, 22, -11.8), (0, 15.6, -13.2), 1.3, 1)
            .Limb(tuft, (0, 16, -13.1), (0, 12.4, -13.4), 2.2, 1);
        // The feet take the colour of the tufts, where the horse and the doe pass Hoof.
        camel.HoofedLegs(hide, tuft, x: 3.6, fore: 6.2, hind: -8, hip: 16.5, thigh: 4.4, shin: 2.4);
        return camel;
    }
}
