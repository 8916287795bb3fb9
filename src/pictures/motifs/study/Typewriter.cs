/*
 * Draws the sheet of paper, the roller and its lever, then the enamel body over their lower edges,
 * with type bars and keys laid into it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Typewriter : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Teal, Red, Coral, Blue);
        p.Shadow(106);
        p.Fill(Box(-48, -172, 96, 80, 2), Cream).Lines("M-36-156H24M-36-146H36M-36-136H30M-36-126H0", Slate, 2.4f).Shade(0.05f);
        p.Fill(Box(-92, -110, 184, 18, 6) | Box(-104, -114, 12, 26, 4) | Box(92, -114, 12, 26, 4), Ink).Shine(0.15f);
        p.Stroke("M-84-108L-98-128H-112", Steel, 4);
        // Nine type bars fan from -56 to 56 degrees about (0, -104). The 27 keys form three rows
        // centred on x = 0, and their spacing grows from 15.5 to 18.1 as the key bed widens
        // towards the front.
        p.Fill(Poly(-74, -98, 74, -98, 98, -14, 96, 1, -96, 1, -98, -14).Rounded(12), enamel).With("M-42-98Q0-48 42-98Z", Ink)
            .Lines(Many(9, i => Line(0, -104, 0, -77).Turned(i * 14 - 56, 0, -104)), Steel, 1.4f).With(Poly(-74, -62, 74, -62, 86, -8, -86, -8).Rounded(6), enamel.Darker(0.55f))
            .With(Many(27, i => Oval((i % 9 - 4) * (15.5f + i / 9 * 1.3f), -53 + i / 9 * 13, 5.8f, 4.8f)), Cream).With(Box(-44, -18, 88, 6, 3), Cream).Shine(0.04f);
    }
}
