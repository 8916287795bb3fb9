/*
 * Paints the trunk and its face first, then two hanging lanterns, and last the crown, whose lobes
 * cover the branch ends and the tops of the lantern strings. The crown table is used twice: the
 * foliage loop draws each entry as one lobe, and the apples are scattered about the same centres,
 * so moving a lobe moves its fruit.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The oldest tree in the orchard: a gnarled trunk with a sleepy, smiling face in its bark, under a crown heavy with apples and lanterns.</summary>
internal sealed class OldAppleTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, leaf) = (d.Pick<Colour>(0x6A4B4A, 0x5E4560, 0x7A5540), d.Pick(Forest, Forest.Mix(Teal, 0.3f), Green.Darker(0.2f)));
        p.Shadow(150);
        var trunk = Svg("M-70 4C-50-10-40-40-44-90C-48-130-70-150-110-170L-100-184C-60-170-30-150-14-130C-10-160 0-190-10-220L8-222C22-190 20-160 18-134C40-160 80-170 120-176L124-160C80-150 50-130 40-96C36-50 50-10 76 4Z");
        p.Fill(trunk, bark).Lines(Curve(-24, -10, -30, -60, -20, -110) | Curve(20, -20, 12, -70, 24, -110) | Curve(-2, -40, 0, -90), bark.Darker(0.3f), 3)
            .With(Curve(-40, -10, -36, -70, -30, -120).Thick(10), Lime.Mix(bark, 0.5f).Alpha(0.6f)).Shade(0.2f).Shine(0.05f, 0.3f);
        p.Fill(Oval(-14, -70, 9, 4) | Oval(16, -72, 9, 4), bark.Darker(0.45f));
        p.Stroke("M-16-50Q2-38 20-52", bark.Darker(0.45f), 4);
        p.Fill(Oval(2, -112, 14, 20), Ink.Darker(0.3f));
        // Each pair is the top of a string 40 long, and the lantern's own origin is at the
        // string's lower end.
        foreach (var (x, y) in new[] { (-96f, -178f), (112f, -172f) })
        {
            p.Stroke(Line(x, y, x, y + 40), Ink, 2.4f);
            using (p.At(x, y + 40))
            {
                p.Fill(Poly(-10, 0, 10, 0, 12, 30, -12, 30).Rounded(2), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, 30), Ink, 2);
                p.Fill(Box(-14, -4, 28, 6, 2) | Box(-14, 28, 28, 6, 2) | Poly(-8, -4, 8, -4, 0, -12), Ink);
                p.Halo(0, 14, 70);
            }
        }

        p.Part();
        var crown = new (float X, float Y, float Rx, float Ry)[] { (-120, -210, 70, 50), (120, -206, 74, 50), (-60, -260, 80, 58), (60, -262, 84, 58), (0, -300, 80, 52), (-150, -180, 40, 30), (150, -176, 44, 30) };
        foreach (var (x, y, rx, ry) in crown)
        {
            var lobe = Puff(x, y, rx, ry, 9, d);
            // The shade is drawn anew for each lobe so that neighbours stand apart, and the leaves
            // scatter in proportion to the lobe's own radii.
            p.Fill(lobe, leaf.Lighter(d.Between(-0.05f, 0.1f))).With(Many(8, _ => Leaf(0, 0, 10, -7, 6).Moved(d.Near(x, rx * 0.8f), d.Near(y, ry * 0.7f))), leaf.Lighter(0.3f))
                .With(Many(3, _ => Leaf(0, 0, 10, -7, 6).Moved(d.Near(x, rx * 0.8f), d.Near(y, ry * 0.7f))), p.Foliage()).Shade(0.18f).Shine(0.05f);
        }

        // Runs after the whole crown so that no lobe covers an apple. Eighteen apples over seven
        // lobes give three to each of the first four entries and two to each of the rest.
        p.Fill(Many(18, i => Circle(d.Near(crown[i % crown.Length].X, crown[i % crown.Length].Rx * 0.8f), d.Near(crown[i % crown.Length].Y, crown[i % crown.Length].Ry * 0.6f), 8.5f)), Down(Red.Lighter(0.1f), Red.Darker(0.2f)));
    }
}
