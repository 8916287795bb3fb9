/*
 * Draws the horse from its far side to its near side: far legs, tail, trunk and head, mane, bridle
 * and plume, then the near legs over the body. Rearing tilts one frame around all of it and swaps
 * in raised forelegs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plumed circus horse in a spangled saddlecloth, prancing, or <paramref name="rearing"/> up on its hind legs.</summary>
internal sealed class CircusHorse(bool rearing = false) : Motif
{
    /// <summary>The middle of its back, where a rider stands, before any rearing.</summary>
    public static readonly SKPoint Back = new(-14, -160);

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick<Colour>(0xF7F2EA, 0xF7F2EA, 0xE9D9C4, 0x8B5A3C, 0x3D3344, 0xC9B8A6);
        // Dark coats get a cream mane and others a darker shade of their own. With channels from 0
        // to 1, 0x8B5A3C sums to about 0.90 and counts as dark, while 0xC9B8A6 sums to about 1.51.
        var (mane, cloth, plume) = (coat.R + coat.G < 1 ? Cream.Darker(0.2f) : coat.Darker(0.3f), d.Pick(Red, Blue, Violet, Teal), d.Pick(Coral, Gold, Pink, Azure));
        p.Shadow(100);
        // This frame lasts to the end of the method; the shadow, drawn before it, stays level.
        using var pose = p.At(rearing ? -40 : 0, rearing ? -10 : 0, rearing ? -28 : 0);
        Leg(p, "M-64-118Q-84-70-72-8", coat.Darker(0.2f));
        Leg(p, rearing ? "M46-118Q92-130 84-176" : "M44-118Q64-70 58-8", coat.Darker(0.2f));
        p.Fill("M-80-128Q-110-120-116-60Q-100-80-84-96Z", mane);
        p.Fill(Svg("M-86-124C-92-160-40-168 0-160C30-166 48-180 58-210L72-240Q96-256 116-232L154-190Q162-170 144-162L110-166Q94-150 76-136C68-110 40-94 0-96C-40-92-80-96-86-124Z") | Circle(98, -204, 25), coat)
            .With(Circle(146, -178, 3), Ink).With(Oval(144, -170, 12, 8), coat.Darker(0.12f)).With(Svg("M-30-166Q10-176 40-158Q44-118 6-110Q-30-108-36-136Z"), cloth)
            .With(Many(5, i => Star(-22 + i * 14, -128 + i % 2 * 10, 5, 2)), Gold).Lines("M-34-110Q0-104 42-120", Gold, 5).Shade(0.1f).Shine(0.05f);
        p.Fill("M62-206Q78-230 72-252Q54-236 46-176Z", mane);
        p.Fill(Leaf(84, -240, 86, -262, 6), coat.Darker(0.1f));
        p.Eye(100, -220, 5);
        p.Stroke("M80-232Q104-214 126-176M124-196L136-166", Gold, 3);
        p.Stroke("M76-244Q74-258 78-266", Gold, 4);
        p.Fill(Puff(78, -282, 13, 20, 7, d) | Puff(66, -272, 8, 12, 5, d), plume).Shade(0.2f).Shine(0.1f);
        Leg(p, "M-44-104Q-52-60-40-8", coat);
        Leg(p, rearing ? "M60-112Q104-96 110-140" : "M62-110Q94-82 96-48", coat);
    }

    /// <summary>
    /// Thickens a spine into a leg and sets the hoof on its last station, turned to its heading, so
    /// each spine must run from body to hoof.
    /// </summary>
    private static void Leg(Pen p, Shape spine, Colour coat)
    {
        p.Fill(spine.Limb(24, 18, 12), coat).Shade(0.2f);
        var end = spine.Stations(2)[1];
        p.Fill(Oval(end.X, end.Y + 2, 9, 6).Turned(end.Heading, end.X, end.Y), Ink);
    }
}
