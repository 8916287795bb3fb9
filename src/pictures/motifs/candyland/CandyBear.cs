/*
 * Draws one of four bears, chosen by pose: 1 hugs a jar, 2 strolls with a basket, 3 sits with an
 * ice cream, and any other number sits with the lollipop. Each branch paints its own body and
 * prop, then ends by calling the local function Head, which all four share. Fur, bow and muzzle
 * colours are settled before the branches, and Head reads them from there, so they must be set
 * before it is called.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round bear with a bow: sitting with a giant lollipop, hugging a jar of sweets, strolling with a basket, or sitting with an ice cream.</summary>
internal sealed class CandyBear(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, bow) = (d.Pick(Wood, Bark.Lighter(0.2f), Confection.Caramel, Cream.Darker(0.1f)), d.Pick(Confection.Bubblegum, Confection.Mint, Confection.Blueberry, Confection.Cherry));
        var muzzle = fur.Lighter(0.5f);
        if (pose == 2)
        {
            p.Shadow(80);
            p.Fill(Curve(-20, -70, -40, -30, -50, 0).Limb(30, 26) | Curve(20, -70, 34, -34, 50, 0).Limb(30, 26), fur.Darker(0.12f));
            p.Fill(Oval(0, -100, 58, 60), fur).With(Oval(10, -88, 34, 38), muzzle).Shade(0.16f).Shine(0.04f);
            p.Fill(Curve(-30, -130, -56, -100, -44, -70).Limb(24, 20), fur).Shade(0.2f);
            var (a, b, _) = p.Paints();
            // The handle's ends meet the basket's rim at -120, so it goes down before the
            // wickerwork.
            p.Stroke(Svg("M34-120Q62-170 90-120"), Wood.Darker(0.2f), 7);
            p.Wickerwork(Svg("M30-120H96L88-70H38Z"));
            p.Fill(Many(3, i => Circle(44 + i * 20, -124, 10)), a).Model();
            p.Fill(Circle(62, -136, 9), b).Model();
            // This arm follows the basket and sweets so that it lies in front of them, while the
            // other was drawn earlier against the body.
            p.Fill(Curve(30, -130, 50, -110, 46, -120).Limb(22, 18), fur).Shade(0.2f);
            Head(4, -186);
        }
        else if (pose == 3)
        {
            p.Shadow(80);
            p.Fill(Oval(-36, -12, 30, 18) | Oval(36, -12, 30, 18), fur.Darker(0.1f)).With(Circle(-44, -12, 10) | Circle(44, -12, 10), muzzle);
            p.Fill(Oval(0, -62, 60, 58), fur).With(Oval(0, -54, 36, 40), muzzle).Shade(0.16f).Shine(0.04f);
            // Taking the first two of a shuffled list keeps the scoops from using the same entry.
            var flavours = d.Shuffled(Confection.Icings);
            p.Fill(Poly(66, -130, 102, -130, 84, -70).Rounded(4), Confection.Biscuit).Lines(Many(4, i => Line(68 + i * 10, -130, 80 + i * 4, -80)), Confection.Caramel.Darker(0.1f), 2).Round(0.3f);
            p.Fill(Circle(84, -138, 20), flavours[0]).Model();
            // Centred 28 above the first scoop, less than the 36 of both radii, so the two
            // overlap.
            p.Fill(Circle(84, -166, 16), flavours[1]).Model();
            p.Fill(Curve(40, -80, 70, -96, 84, -104).Limb(26, 22), fur).Shade(0.2f);
            // The last two numbers are the oval's own centre, so it tilts in place instead of
            // swinging around the origin.
            p.Fill(Oval(-48, -72, 16, 26).Turned(20, -48, -72), fur).Shade(0.2f);
            Head(-6, -146);
        }
        else if (pose == 1)
        {
            p.Shadow(70);
            p.Fill(Box(-40, -60, 30, 62, 14) | Box(10, -60, 30, 62, 14), fur.Darker(0.12f));
            p.Fill(Oval(0, -96, 56, 62), fur).With(Oval(0, -84, 36, 40), muzzle).Shade(0.16f).Shine(0.04f);
            var (a, b, lid) = p.Paints();
            // Nine sweets fill a grid of three by three, and four more sit in the gaps. Sweet 4 is
            // at (0, -84), with the second colour around it at x = -12 and 12, y = -74 and -96.
            p.Fill(Box(-38, -124, 76, 78, 16), Azure.Lighter(0.5f).Alpha(0.9f)).With(Many(9, i => Circle(-24 + i % 3 * 24, -62 - i / 3 * 22, 11)), a).With(Many(4, i => Circle(-12 + i % 2 * 24, -74 - i / 2 * 22, 10)), b)
                .Lines("M-26-112V-64", White.Alpha(0.6f), 6).Round(0.2f);
            p.Fill(Box(-34, -134, 68, 14, 6), lid).Round();
            // The arms follow the jar and its lid, so they wrap around the front.
            p.Both(() => p.Fill(Oval(40, -90, 16, 24).Turned(-30, 40, -90), fur).Shade(0.2f));
            Head(0, -182);
        }
        else
        {
            p.Shadow(90);
            // The stick is painted before the body, which hides its lower end, and the swirl then
            // covers its top at -250.
            var stick = Line(54, -30, 74, -250);
            p.Stroke(stick, White, 9).Round();
            var colours = d.Shuffled(Confection.Drops);
            p.Swirl(76, -270, 54, colours[0], White, 3);
            p.Fill(Oval(-40, -14, 34, 20) | Oval(40, -14, 34, 20), fur.Darker(0.1f)).With(Circle(-50, -14, 12) | Circle(50, -14, 12), muzzle);
            p.Fill(Oval(0, -70, 66, 64), fur).With(Oval(0, -60, 40, 44), muzzle).Shade(0.16f).Shine(0.04f);
            p.Fill(Oval(-50, -84, 18, 30).Turned(30, -50, -84), fur).Shade(0.2f);
            // The paw sits on the stick, which passes x = 60 at this height.
            p.Fill(Circle(58, -96, 17), fur).Shade(0.2f);
            Head(0, -160);
        }

        // Paints the head around (x, y) with a small random tilt. The frame lasts until the
        // function returns, so callers pass the head's centre in the bear's own coordinates.
        void Head(float x, float y)
        {
            using var head = p.At(x, y, d.Near(0, 6));
            // The ears come before the face, which covers their inner edges.
            p.Both(() => p.Fill(Circle(40, -36, 18), fur).With(Circle(40, -36, 9), Pink.Mix(fur, 0.3f)));
            p.Fill(Oval(0, 0, 54, 46), fur).With(Oval(0, 14, 24, 18), muzzle).Shade(0.14f).Shine(0.05f);
            p.Fill(Oval(0, 6, 8, 6), Ink);
            p.Stroke("M0 10V16q5 6 10 1M0 16q-5 6-10 1", Ink, 2);
            p.Eye(-18, -6, 5);
            p.Eye(18, -6, 5);
            p.Fill(Circle(-30, 10, 6) | Circle(30, 10, 6), Coral.Alpha(0.45f));
            // The two loops meet at (30, -40) and bend opposite ways; the knot below hides the
            // join.
            p.Fill(Leaf(30, -40, 8, -60, 12, 3) | Leaf(30, -40, 54, -60, 12, -3), bow).Shade(0.2f);
            p.Fill(Circle(30, -40, 7), bow.Darker(0.15f));
        }
    }
}
