/*
 * Paints the boarded front with its loft opening, lays the roof edge over it, then adds two
 * matching doors and the lantern. Trim comes from the shared paints, while the boards use the
 * stable's own list.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long stable under a hay loft, two stable doors open at the top and a lantern between them.</summary>
internal sealed class FarmStable : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (boards, trim, _)) = (p.Dice, p.Paints());
        boards = d.Pick(Brick, Wood, Forest.Lighter(0.15f), Slate.Lighter(0.1f));
        p.Shadow(140);
        p.Fill(Poly(-130, 0, -130, -150, -70, -210, 70, -210, 130, -150, 130, 0), boards).Lines(Many(12, i => Line(-110 + i * 20, -200, -110 + i * 20, 0)), boards.Darker(0.2f), 2)
            .With(Box(-26, -196, 52, 40), Ink.Lighter(0.1f)).With(Puff(0, -166, 22, 10, 5, d), Straw).Shade(0.14f);
        p.Stroke("M-144-140L-72-218H72L144-140", trim.Darker(0.1f), 14);
        // Each door is 62 wide, so they span -96 to -34 and 34 to 96, even about the lantern.
        foreach (var x in new[] { -96, 34 })
        {
            p.Fill(Box(x, -120, 62, 120), Ink.Lighter(0.15f));
            // Covers the lower 62 of the 120-high opening, leaving the top dark and open.
            p.Fill(Box(x, -62, 62, 62), trim).Lines(Many(Line(x, -62, x + 62, 0), Line(x + 62, -62, x, 0)), Cream, 4).With(Box(x, -62, 62, 6), trim.Darker(0.2f));
            p.Fill(Box(x - 4, -124, 70, 6), White);
        }

        p.Fill(Box(-8, -110, 16, 24, 4), Gold.Darker(0.2f)).With(Box(-5, -106, 10, 16, 2), Lamplight);
    }
}
