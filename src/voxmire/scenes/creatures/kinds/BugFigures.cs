/*
 * Builds two crawling and flying monsters, each a new Figure whose torso carries a skull, an
 * abdomen and limbs. The abdomen is the part called Tail, so a motion that turns Tail moves the
 * whole hind body. The spider's legs are separate pairs that can be turned one by one, whereas the
 * bee's legs are solids of her torso and move with it.
 */
using static Voxmire.Figure;
using static Voxmire.Pigment;

namespace Voxmire;

/// <summary>The overgrown vermin of the mire, lit from within by what they have eaten.</summary>
internal static class BugFigures
{
    /// <summary>High banded knees, a bone mask and a swollen back full of shining blisters.</summary>
    public static Figure Spider()
    {
        (Pigment shell, Pigment band, Pigment venom) = (Fur(0x765898), Smooth(0xe89040), Glow(0x58f4d0));
        var spider = new Figure((15, 14, 15), Motions.Spider(CreatureTuning.AttackSeconds(ENpcType.ZombieSpider))) { Shine = Moonlit };
        spider.Part(Torso, (0, 7, 0)).Lump(shell.Darker, (0, 6, 1), (7, 5, 8), 1.3);
        spider.Skull((0, 6.5, 4), Torso, Smooth(0xe0d8c0), (0, 7.2, 6.8), (7.4, 6, 4.6))
            .Fronts(Ink, (1.4, 0), (2.4, 2.4)).Fronts(venom, (1.4, 0), (1.6, 1.6))
            .Fronts(venom.Darker, (2.1, 1.6), (0.8, 0.7)).Fronts(venom.Darker, (0.7, 1.6), (0.7, 0.7))
            .Limbs(band, (1.7, 5.2, 8.4), (2.3, 3.4, 10.2), 2, 1.6)
            .Limbs(Ivory, (2.3, 3.6, 10.1), (0.9, 0.9, 10.2), 1.3, 0.2);
        spider.Part(Tail, (0, 7, -2), Torso)
            .Lump(shell, (0, 10, -7.4), (11, 10, 12), 2.8, (20, 0, 0))
            .Top(venom, (0, 1.6), (2.4, 2.4)).Tops(venom, (1.6, -1.4), (1.4, 1.4))
            .Sides(venom, (1.2, 0.6), (2, 2)).Sides(venom, (-1.8, -0.6), (1.3, 1.3)).Front(venom, (0, 1), (1.8, 1.8))
            .Limbs(band, (2.6, 14, -5.6), (4.2, 18, -5), 1.6, 0.2)
            .Limbs(band, (2.4, 15, -9.4), (3.6, 18.6, -10.6), 1.4, 0.2);
        // The count comes from Motions, so legs and motions agree on it, and the index becomes
        // part of each pair's name.
        for (int pair = 0; pair < Motions.SpiderLegPairs; pair++)
        {
            // The legs fan out from front to back: pair 0 points 38 degrees away from straight
            // ahead, pair 1 71 and pair 2 104, where the cosine turns negative and the foot lands
            // behind its hip.
            double z = 3.6 - pair * 1.7;
            (double outward, double ahead) = Math.SinCos(double.DegreesToRadians(38 + pair * 33));
            // The knee stands at 12, twice the height of the hip. Each segment starts a little
            // before the last one ends, 5.6 against 6 and 7 against 7.2, so that the joints show
            // no gap.
            spider.Pair(Leg + pair, (3, 6, z), Torso)
                .Limb(shell, Along(0, 6), Along(6, 12), 1.7, 1.5)
                .Limb(band, Along(5.6, 12.5), Along(7.2, 9.6), 2, 1.7)
                .Limb(shell, Along(7, 10), Along(11.6, 0), 1.6, 0.5);

            // Turns a distance out from the hip and a height into a point of the figure. The foot
            // of pair 0, at reach 11.6, lands near x = 3 + 0.616 * 11.6 = 10.1 and z = 3.6 + 0.788
            // * 11.6 = 12.7.
            Triple Along(double reach, double height) => (3 + outward * reach, height, z + ahead * reach);
        }

        return spider;
    }

    /// <summary>A mouldy hornet with ragged wings, burning eyes and a sting as long as a dagger.</summary>
    public static Figure Bee()
    {
        (Pigment chitin, Pigment stripe, Pigment wing) = (Smooth(0x3c3044), Glow(0xdcd038), Smooth(0xc8e0dc));
        var bee = new Figure((11, 12, 14), Motions.Bee(CreatureTuning.AttackSeconds(ENpcType.ZombieBee))) { Shine = Moonlit };
        FigurePart body = bee.Part(Torso, (0, 7, 0)).Lump(Wool(0xa8a050), (0, 7.6, 0.6), (7.4, 7.4, 7), 1.8);
        for (int leg = -1; leg <= 1; leg++)
            body.Limbs(chitin, (2.4, 5, 1 + leg * 1.8), (3.8, 0.4, 1.4 + leg * 2.8), 1, 0.4);
        bee.Skull((0, 7.5, 3.6), Torso, chitin, (0, 7.6, 6), (6, 5.6, 4.4))
            .Front(Ivory, (0, -1), (1.6, 1.6))
            .Boxes(Glow(0xff4838), (2.2, 8.3, 7.2), (2.4, 3.2, 2.8), (0, 14, -20)).Front(Glow(0xffd0a0), (0.2, 0.7), (0.7, 0.7))
            .Limbs(Ivory, (1.8, 5.6, 7.4), (0.6, 3.4, 9), 1.2, 0.2)
            .Limbs(chitin, (0.9, 10, 6.6), (2, 13.4, 7.6), 0.6, 0.5)
            .Limbs(stripe, (2, 13.3, 7.4), (3, 12.6, 10.2), 0.5, 0.9);
        // The stripes share the abdomen's tilt of 22 degrees and their centres follow its axis:
        // 1.7 ahead is 0.7 higher, 1.5 behind is 0.6 lower. A new tilt means new centres. At 7.4
        // against 7 they stand out by 0.2 on each side.
        bee.Part(Tail, (0, 7, -2.4), Torso)
            .Lump(chitin, (0, 5.8, -6.8), (7, 7, 9.6), 1.8, (-22, 0, 0))
            .Lump(stripe, (0, 6.5, -5.1), (7.4, 7.4, 2.4), 1.1, (-22, 0, 0))
            .Lump(stripe, (0, 5.2, -8.3), (7.4, 7.4, 2.4), 1.1, (-22, 0, 0))
            .Limb(Ivory, (0, 4.2, -10.8), (0, 0.8, -15.6), 2, 0.1);
        // Both blades belong to one part, so they beat together about a pivot at the root of the
        // wing.
        bee.Pair(Wing, (1.6, 11, 0.6), Torso)
            .Box(wing, (7.4, 11.2, 0), (12, 0.2, 4), (18, 12, 0)).Top(chitin, (0, 1.7), (12, 0.5)).Top(wing.Darker, (2, -0.4), (5, 0.5))
            .Box(wing.Darker, (4.8, 11.4, -3), (7.6, 0.2, 2.8), (18, 42, 0));
        return bee;
    }
}
