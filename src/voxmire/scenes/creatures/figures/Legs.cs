using static Voxmire.Figure;

namespace Voxmire;

/// <summary>The legs that all hoofed animals share.</summary>
internal static class Legs
{
    private const double HoofHeight = 1.4;

    /// <summary>Adds straight forelegs, and hind legs that bend at the hock.</summary>
    /// <param name="fore">The z of the shoulders.</param>
    /// <param name="hind">The z of the hips.</param>
    /// <param name="sock">The colour below the knee, where it differs.</param>
    public static void HoofedLegs(
        this Figure figure, Pigment hide, Pigment hoof, double x, double fore, double hind, double hip, double thigh, double shin,
        Pigment? sock = null)
    {
        Add(Leg, fore, thigh, bend: 0);
        Add(HindLeg, hind, thigh * 1.15, bend: hip * 0.1);

        void Add(string name, double z, double top, double bend) => figure.Pair(name, (x, hip, z), Torso)
            .Limb(hide, (x, hip + 1, z), (x, hip * 0.42, z - bend), top, shin * 1.1)
            .Limb(sock ?? hide, (x, hip * 0.46, z - bend), (x, HoofHeight - 0.2, z - bend / 2), shin, shin * 0.9)
            .Limb(hoof, (x, HoofHeight, z - bend / 2), (x, 0, z - bend / 2), shin * 1.05, shin * 1.25);
    }
}
