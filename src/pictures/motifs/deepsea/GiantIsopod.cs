/*
 * Builds the animal from the back forward: shadow, legs and feelers come first, then the armoured
 * body over the leg tops, and last the tail plates and eye. One random shell colour drives the
 * tones of the armour and legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woodlouse as big as a cat, plated in lilac armour, trundling on many legs.</summary>
internal sealed class GiantIsopod : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick<Colour>(0xC4B4DC, 0xD8B8C8, 0xB4C4D8);
        p.Shadow(90);
        // Seven legs stand 20 apart, from x -60 to 60. Their points at y -14 lie inside the body,
        // which hides the joins.
        p.Fill(Many(7, i => Poly(-60 + i * 20, -14, -66 + i * 20, 0, -58 + i * 20, 0)), shell.Darker(0.35f));
        p.Stroke("M88-24Q112-26 122-8M86-30Q112-48 118-60", shell.Darker(0.3f), 4);
        var body = Svg("M-96-10C-96-44-60-64 0-64C56-64 94-48 96-20C96-6 80-4 60-4H-80C-92-4-96-6-96-10Z");
        p.Fill(body, Down(shell.Lighter(0.3f), shell, shell.Darker(0.2f)))
            .Lines(Many(8, i => Curve(-74 + i * 20, -8, -70 + i * 20, -40, -62 + i * 20, -62)), shell.Darker(0.35f), 3).Model();
        p.Fill(Poly(-96, -14, -122, -4, -116, 8, -92, -4).Rounded(4) | Poly(-96, -14, -118, -28, -124, -14, -96, -6).Rounded(4), shell.Darker(0.1f)).Shade();
        p.Fill(Oval(76, -34, 9, 6), Ink.Darker()).With(Circle(78, -36, 2.4f), White.Exact);
    }
}
