/*
 * Builds the meadow animals, each in three coats: 0, 1 and, for any other number, the last. The
 * coat picks pigments and leaves shape and motion alone. Sheep, cow and pig share one plan of
 * torso, neck, skull, tail and HoofedLegs, and give Motions.Grazer the angles for their bow to the
 * grass; the hen has wings, two legs and motions of her own. Parents are added before the parts
 * that name them, and a painting call such as Front applies to the solid added just before it.
 */
using static Voxmire.Figure;
using static Voxmire.Pigment;

namespace Voxmire;

/// <summary>The plump animals of the meadows.</summary>
internal static class FarmFigures
{
    private static readonly Pigment Blush = Smooth(0xe8a09a);

    /// <summary>A cloud on four sticks, with a topknot and curled horns.</summary>
    public static Figure Sheep(int coat)
    {
        // Wool and face follow the same coat and should be changed together: the first two coats
        // set a darker face against light wool, the third a light face against dark wool.
        Pigment wool = Wool(coat switch { 0 => 0xfffae0, 1 => 0xf0dcb8, _ => 0x8a7f7c });
        Pigment face = Smooth(coat switch { 0 => 0x554a52, 1 => 0x9a6844, _ => 0xe6d8c4 });
        Pigment horn = Smooth(0xd9b070);
        // The head hangs on the neck, so their pitches add up: 62 down for the neck and 12 back up
        // for the head leave the face 50 degrees down.
        var sheep = new Figure((13, 18, 18), Motions.Grazer(stride: 0.75f, neckDown: 62, headDown: -12));
        sheep.Part(Torso, (0, 10, 0))
            .Lump(wool, (0, 11.5, -0.5), (13, 11, 17), 3)
            .Lump(wool, (0, 12.5, 3.5), (14.4, 11, 8), 2.6, (12, 0, 0))
            .Lump(wool, (0, 12.5, -4.5), (14.6, 10.5, 8), 2.6, (-14, 0, 0));
        sheep.Part(Neck, (0, 11, 5), Torso).Limb(wool, (0, 11.5, 4.5), (0, 15, 9), 8, 6.4);
        sheep.Skull((0, 14, 8), Neck, face, (0, 15, 11), (7, 7, 6.5))
            .Eyes((1.7, 0.6), 1.9)
            .Box(face, (0, 13, 14.8), (4, 3, 2.4)).Front(Blush, (0, 0.7), (1.8, 0.9)).Front(Ink, (0, -0.6), (1.6, 0.3))
            .Lump(wool, (0, 19, 10.6), (7.4, 3.6, 7), 1.2)
            .Boxes(face, (5, 14.6, 10.6), (4, 1.8, 0.9), (0, 0, -24)).Front(Blush, (0.2, 0), (2.6, 0.9))
            .Limbs(horn, (3, 18.4, 10.6), (5.6, 18.8, 8.4), 2.4, 2.1)
            .Limbs(horn.Darker, (5.4, 19, 8.4), (6.8, 16, 8.4), 2.1, 1.5)
            .Limbs(horn, (6.8, 16.2, 8), (7.2, 16.6, 11.6), 1.5, 0.5);
        sheep.Part(Tail, (0, 14, -8.5), Torso).Box(wool, (0, 12.5, -9.6), (3, 4, 2.6), (20, 0, 0));
        // The hip at 8 lies inside the fleece, whose main lump reaches down to 11.5 - 5.5 = 6, so
        // the tops of the legs stay covered as they swing.
        sheep.HoofedLegs(face, Hoof, x: 3.4, fore: 4.5, hind: -5, hip: 8, thigh: 3, shin: 1.9);
        return sheep;
    }

    /// <summary>A shaggy longhorn with a fringe and a bell.</summary>
    public static Figure Cow(int coat)
    {
        Pigment hide = Fur(coat switch { 0 => 0xc8702e, 1 => 0x4c4244, _ => 0xe0bc82 });
        Pigment shag = Fur(coat switch { 0 => 0xe4964a, 1 => 0x6c5e5c, _ => 0xf4dcae });
        Pigment cream = Fur(0xfff2dc);
        var cow = new Figure((15, 22, 24), Motions.Grazer(stride: 1.15f, neckDown: 66, headDown: -18));
        // The cream lump is 0.4 wider and taller than the hide, so it shows as a band standing out
        // 0.2 all round. Were the sizes equal, the two surfaces would coincide and could flicker.
        // The shag over the shoulders is larger again for the same reason.
        cow.Part(Torso, (0, 12, 0))
            .Lump(hide, (0, 14, -1), (14, 12, 23), 2)
            .Lump(cream, (0, 14, -3), (14.4, 12.4, 7), 2)
            .Lump(shag, (0, 15.2, 6), (15.2, 14, 9), 2.4)
            .Box(Blush, (0, 7.4, -5.5), (5, 2.6, 4.5));
        // Collar and bell are solids of the neck, so they follow it when the cow lowers her head.
        cow.Part(Neck, (0, 14, 7), Torso)
            .Box(Cloth(0x3a78a8), (0, 14.6, 11), (8.6, 9.6, 1.8))
            .Limb(Smooth(0xf4c440), (0, 10, 12), (0, 7.2, 12.2), 1.8, 3);
        cow.Skull((0, 17, 11), Neck, hide, (0, 17.5, 14.5), (9, 9, 7))
            .Eyes((2.3, 0.7), 2.1)
            .Lump(Smooth(0xeab8a4), (0, 14.6, 18.6), (8, 4.8, 4.4), 0.9).Fronts(Smooth(0x70403c), (1.7, 0.4), (1.1, 1.3))
            .Box(shag, (0, 21.6, 15), (8, 2.2, 7), (10, 0, 0))
            .Box(shag, (0.4, 20.2, 18.3), (3, 3, 1), (0, 0, 12))
            .Boxes(hide, (6, 18, 13.4), (4, 2.4, 1), (0, 0, -14)).Front(Blush, (0.2, 0), (2.6, 1.2))
            .Limbs(Ivory, (3.6, 20.6, 14), (9, 21.4, 14.6), 2.2, 1.7)
            .Limbs(Ivory, (8.6, 21, 14.6), (10.4, 25.4, 15.8), 1.7, 0.4);
        cow.Part(Tail, (0, 18.5, -12.4), Torso)
            .Limb(hide, (0, 18.5, -12.4), (0, 11, -13.6), 1.3, 1)
            .Limb(shag, (0, 11.6, -13.5), (0, 7.6, -13.8), 2.6, 1.2);
        cow.HoofedLegs(hide, Hoof, x: 4.4, fore: 6.5, hind: -8.5, hip: 10, thigh: 4.8, shin: 3.2);
        return cow;
    }

    /// <summary>A spotted barrel with flopping ears and a corkscrew tail.</summary>
    public static Figure Pig(int coat)
    {
        Pigment skin = Smooth(coat switch { 0 => 0xf6c2a8, 1 => 0xe09858, _ => 0xf2dcc8 });
        Pigment spot = Fur(coat switch { 0 => 0x6e5a60, 1 => 0x54382e, _ => 0xa86c48 });
        Pigment snout = Smooth(0xe88c88);
        // Both angles are positive here and add up to 32, a much smaller bow than the sheep's 50,
        // since the snout is already near the ground.
        var pig = new Figure((12, 14, 17), Motions.Grazer(stride: 0.6f, neckDown: 22, headDown: 10));
        pig.Part(Torso, (0, 8, 0))
            .Lump(skin, (0, 8.6, -1), (12, 11, 16), 2.8)
            .Sides(spot, (-2.8, 0.9), (4, 3.6)).Sides(spot, (-1.6, -0.4), (3, 2.8)).Sides(spot, (2.6, -1.2), (2, 2))
            .Top(spot, (1, -2.4), (4, 4.6)).Top(spot, (-1.6, 2.4), (2.6, 2.4));
        // An empty pivot: no neck is drawn, but the skull needs this part to hang on and the
        // motions need it to turn.
        pig.Part(Neck, (0, 8, 4), Torso);
        // The patch uses Front, not Fronts, and so marks one side of the face. It comes before
        // Eyes so that the eye, 2.1 from the middle, lies over the patch centred at 2.
        pig.Skull((0, 9, 6), Neck, skin, (0, 9.4, 8.4), (10, 9, 6.5), 1.6)
            .Front(spot, (2, 1.3), (2.9, 3.1))
            .Eyes((2.1, 1.2), 1.8)
            .Fronts(Blush, (2.8, -1.2), (1.3, 1))
            .Lump(snout, (0, 7.8, 12.4), (4.8, 3.6, 3), 0.7).Fronts(Smooth(0x7c3840), (0.9, 0), (0.8, 1.5))
            .Limbs(skin.Darker, (3, 13, 8.4), (4.8, 15.2, 9.8), 1, 1, 3.4)
            .Limbs(snout, (4.7, 15.3, 9.6), (5.8, 12.8, 12.6), 1, 0.4, 3.4);
        // Three straight pieces make the curl: back, then up, then ahead and down again. Each
        // starts close to the end of the one before, so the bends stay closed.
        pig.Part(Tail, (0, 10.5, -9), Torso)
            .Limb(snout, (0, 10.5, -8.6), (0, 11, -11.4), 1, 0.9)
            .Limb(snout, (0, 10.7, -11.2), (0.6, 13.2, -11.2), 0.9, 0.8)
            .Limb(snout, (0.6, 13, -11.5), (1.2, 12.2, -9.6), 0.8, 0.5);
        pig.HoofedLegs(skin, Smooth(0x8a5a50), x: 3.2, fore: 3.6, hind: -5.4, hip: 5.5, thigh: 3.8, shin: 2.4);
        return pig;
    }

    /// <summary>A round hen with a cape, a fan of a tail and a comb too big for her.</summary>
    public static Figure Chicken(int coat)
    {
        Pigment feathers = Wool(coat switch { 0 => 0xc8642c, 1 => 0x76808e, _ => 0xfaeed4 });
        Pigment cape = Fur(coat switch { 0 => 0xf4b850, 1 => 0xeeeae0, _ => 0xdc9c58 });
        Pigment plume = Fur(coat switch { 0 => 0x1f5a50, 1 => 0x30343e, _ => 0x70482c });
        (Pigment red, Pigment yellow) = (Smooth(0xe03a30), Smooth(0xf8b830));
        var hen = new Figure((8, 13, 9), Motions.Hen());
        hen.Part(Torso, (0, 4.5, 0))
            .Lump(feathers, (0, 6, 0), (7, 6.4, 8.4), 1.8, (8, 0, 0))
            .Limb(plume, (0, 7, -3), (0, 13, -6), 3, 2, 0.5)
            .Limbs(plume, (0.8, 6.6, -3), (2.4, 11, -7), 2.6, 1.6, 0.5)
            .Limb(cape, (0, 6.4, -3), (0, 8.4, -7.8), 2.4, 1.2, 0.6);
        // There is no Neck part: the neck is a limb of the head, whose pivot lies at its foot, so
        // turning Head swings neck, beak and comb together. The three boxes of the comb are
        // pitched 28, 0 and -32 to spread like a fan.
        hen.Skull((0, 7.5, 2.4), Torso, cape, (0, 11.6, 3.6), (4.2, 4.2, 4.2), 0.7)
            .SideEyes((0.5, 0.3), 1.5)
            .Limb(cape, (0, 7, 2.2), (0, 10.6, 3.4), 5.4, 3.4)
            .Limb(yellow, (0, 11.4, 5.4), (0, 11, 8), 1.8, 0.3)
            .Boxes(red, (0.5, 9.6, 5.8), (0.8, 1.9, 1))
            .Box(red, (0, 14.1, 5), (0.8, 2, 1.3), (28, 0, 0))
            .Box(red, (0, 14.6, 3.6), (0.9, 2.6, 1.4))
            .Box(red, (0, 14.1, 2.2), (0.8, 2.2, 1.3), (-32, 0, 0));
        // The pivot at 8 is next to the wing's upper edge, 6.3 + 1.8 = 8.1, so the wing lifts from
        // the shoulder and not about its middle.
        hen.Pair(Wing, (3.4, 8, 0), Torso)
            .Box(feathers.Darker, (3.8, 6.3, -0.4), (0.9, 3.6, 5.6), (14, 0, 0))
            .Sides(cape, (-0.6, 0), (0.7, 3)).Sides(plume, (-2.1, 0), (1.4, 3.6));
        // The legs name no parent, so they stay put when the torso tips to peck. Their pivot at
        // 3.6 is inside the body, which hides the joint.
        hen.Pair(Leg, (1.6, 3.6, 0))
            .Box(yellow, (1.6, 2, 0), (0.8, 4, 0.8))
            .Limb(yellow, (1.6, 0.3, -0.6), (1.6, 0.3, 2.2), 0.6, 0.6, 3.2);
        return hen;
    }
}
