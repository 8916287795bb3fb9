/*
 * Paints the animal in side view with its face turned to the viewer, in layers from far to near:
 * tail, far legs, body with near legs, then head. The cub flag changes just two things, a more
 * golden coat and a head 1.25 times the size. Markings are added to the fill they belong to.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tiger(bool cub = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, stripe, tail) = (cub ? Orange.Mix(Gold, 0.4f) : Orange.Mix(Coral, 0.15f), Ink.Mix(Bark, 0.25f), Svg("M-74-92C-124-84-112-130-104-146Q-100-166-118-170"));
        // These long bands span both far legs at y = -26, -39 and -52. They count on being cut to
        // the leg shapes they are laid on.
        var rings = Many(3, i => Leaf(-130, -26 - i * 13, 130, -26 - i * 13, 4.5f));
        p.Shadow(108);
        p.Fill(tail.Limb(15, 12, 13), fur).With(tail.Studded(8, _ => Box(-10, -7, 20, 7)), stripe).Shade(0.1f);
        p.Part();
        p.Fill(Curve(-48, -70, -32, -44, -38, -10).Limb(36, 22, 19) | Box(-48, -16, 34, 16, 8) | Line(36, -70, 22, -10).Limb(32, 21) | Box(12, -16, 34, 16, 8), fur.Darker(0.25f)).With(rings, stripe.Alpha(0.7f));
        // Trunk and near legs are joined into one shape, so shading runs across them without a
        // seam. Flank stripes start at y = -138, above the back, and end in turn at -58 and -74.
        p.Fill(Svg("M-88-82C-90-120-40-112-14-108C20-112 74-128 76-76C74-40 20-40-10-44C-50-46-86-50-88-82Z") | Curve(-62, -78, -70, -48, -86, -32, -86, -10).Limb(48, 30, 20, 19) | Box(-96, -16, 35, 17, 8)
                | Line(48, -76, 62, -10).Limb(40, 25, 22) | Box(51, -17, 38, 18, 9), fur)
            .With(Oval(-8, -38, 38, 15) | Oval(-76, 2, 26, 14) | Oval(72, 2, 26, 14), Cream).With(Many(7, i => Leaf(i * 16 - 66, -138, i * 16 - 70, -58 - i % 2 * 16, 12, -5)), stripe)
            .With(Many(3, i => Leaf(-104 - i * 2, -84 + i * 20, -62 - i * 6, -72 + i * 19, 8)), stripe).With(Many(3, i => Leaf(26 + i * 4, -66 + i * 16, 60 + i * 2, -60 + i * 16, 7)), stripe)
            .Lines("M-76-6V2M-68-6V2M72-7V2M80-7V2", Wood, 1.4f).Shade(0.06f).Shine(0.02f);

        p.Part();
        using var head = p.At(70, -112, p.Dice.Near(0, 7), cub ? 1.25f : 1);
        p.Both(() => p.Fill(Circle(30, -33, 14), fur.Darker(0.1f)).With(Circle(30, -32, 8), Cream));
        // The path describes the right half of the face from the centre line, and Mirrored adds
        // the left, so edits to it stay symmetrical.
        p.Fill(Svg("M0-39C26-39 42-24 44-4L54 8L46 10L49 21L39 20Q26 39 0 39Z").Mirrored(), fur).With(Svg("M0 6Q16 2 24 14Q36 12 42-6L60 0V44H0Z").Mirrored() | Oval(19, -10, 11, 12).Mirrored(), Cream)
            .With(Many(3, i => Leaf(-17 + i * 4, -34 + i * 7, 17 - i * 4, -34 + i * 7, 4.6f, -1)), stripe).With(Leaf(0, -46, 0, -14, 4), stripe)
            .With((Leaf(54, -22, 30, -12, 7) | Leaf(58, -2, 26, 4, 7) | Leaf(50, 16, 28, 14, 5)).Mirrored(), stripe).Shade(0.07f, 0.16f);
        p.Both(() =>
        {
            p.Fill(Circle(18, -7, 7.4f), Lime).With(Circle(17.5f, -7, 4.8f), Ink);
            p.Stroke("M0 14V21Q7 30 16 22M10-9Q16-18 26-11", stripe, 1.8f);
            p.Stroke("M20 20l32 8M19 24l26 12", White, 0.9f);
        });
        // The glints are painted outside Both because they must sit on the same side of each eye.
        // Pupils are at -17.5 and 17.5, glints at -16 and 20; mirroring would give -20 and 20.
        p.Fill(Circle(-16, -9, 1.8f) | Circle(20, -9, 1.8f), White.Exact);
        p.Fill(Poly(-10, 7, 10, 7, 0, 18).Rounded(4), Coral.Darker(0.15f));
    }
}
