/*
 * Poses an Artiste in motley for one of four acts and adds the props. The limb points are written
 * in the same coordinates as the props, so moving a hand means moving what it holds. Props that
 * belong with the body are passed to Artiste.Draw as a callback, while others are painted after
 * the figure.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clown in a baggy suit and big shoes, busy with one of the <see cref="ClownAct"/>s.</summary>
internal sealed class Clown(ClownAct act) : Motif
{
    public override Movement Movement => act == ClownAct.Tumble ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        switch (act)
        {
            case ClownAct.Confetti:
                p.Shadow(50);
                new Artiste(CircusCostume.Motley, new(0, -84), -6, [-30, -110, -40, -80], [40, -136, 62, -170], [-14, -46, -20, -14], [14, -46, 22, -14]).Draw(p, () =>
                {
                    // The pail hangs near the raised hand at (62, -170), turned 150 degrees so
                    // that its mouth tips over. Calling Pail rather than drawing a whole
                    // ConfettiBucket leaves out that motif's own shadow and burst.
                    using (p.At(72, -176, 150, 0.45f))
                    {
                        ConfettiBucket.Pail(p, d.Pick(Red, Blue, Gold));
                    }
                });
                using (p.Finale(Movement.Twinkle))
                {
                    ConfettiBucket.Burst(p, 80, -210, 90);
                }

                break;
            case ClownAct.Horn:
                p.Shadow(50);
                new Artiste(CircusCostume.Motley, new(0, -84), 4, [-22, -104, -34, -124], [36, -112, 40, -142], [-10, -46, -12, -14], [12, -46, 16, -14]) { Nod = 6 }.Draw(p, () =>
                {
                    p.Fill(Svg("M40-146L76-168L82-150Z"), Gold).Shine(0.3f);
                    p.Fill(Circle(34, -144, 11), Red).Model();
                });
                p.Fill(Oval(-44, -128, 18, 11) | Oval(-62, -104, 9, 16) | Oval(-26, -104, 9, 16) | Circle(-70, -140, 11) | Oval(-82, -150, 5, 11), d.Pick(Pink, Azure, Lime)).Model();
                break;
            case ClownAct.Tumble:
                // No shadow is drawn for this act, because the clown is in mid-air.
                using (p.At(0, -90, 150))
                {
                    new Artiste(CircusCostume.Motley, new(0, -84), 30, [-48, -124, -64, -96], [42, -130, 66, -150], [-36, -56, -24, -92], [26, -42, 40, -76]).Draw(p);
                }

                break;
            // Bow, like any value without a case of its own, ends here. The second foot is at y
            // -36 against -14 for the first, which lifts one leg.
            default:
                p.Shadow(50);
                new Artiste(CircusCostume.Motley, new(0, -84), 10, [-30, -100, -44, -70], [44, -124, 66, -108], [-8, -46, -12, -14], [26, -60, 38, -36]) { Nod = 8 }.Draw(p);
                // The hat is painted after the figure, over the hand at (66, -108), and the leaf
                // then sprouts from its crown.
                p.Fill(Oval(74, -104, 30, 8) | Box(58, -132, 32, 30, 6), d.Pick(Violet, Teal, Ink)).With(Box(58, -112, 32, 7), d.Pick(Gold, Red)).Shade(0.2f);
                p.Fill(Leaf(84, -128, 98, -170, 8), Lime);
                break;
        }
    }
}
