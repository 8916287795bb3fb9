/*
 * Draws a log lying on its side, with the darker roots painted first so that the trunk covers
 * their bases, and the weed last, on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A storm-tossed log on the beach, its roots in the air and weed on its bark.</summary>
internal sealed class Driftwood : Motif
{
    public override void Draw(Pen p)
    {
        var bark = p.Dice.Pick<Colour>(0x8A5A3C, 0x76503A, 0x9A6440);
        p.Shadow(110);
        p.Stroke(Many(Curve(80, -30, 110, -70, 104, -96), Curve(84, -24, 124, -40, 140, -30), Curve(76, -36, 88, -80, 70, -102)), bark.Darker(0.2f), 9).Round();
        // Grain lines start 30 apart but end 14 apart (30, 44, 58, 72), so they draw together
        // towards the root end.
        p.Fill("M-110-10C-112-34-94-44-70-42L84-50C96-40 96-16 84-6L-70 0C-94 2-108-2-110-10Z", bark)
            .Lines(Many(4, i => Curve(-60 + i * 30, -40, -20 + i * 34, -30, 30 + i * 14, -14)), bark.Darker(0.3f), 3)
            .With(Oval(-90, -22, 14, 18), bark.Lighter(0.35f)).With(Curve(-90, -34, -84, -24, -92, -14).Thick(3), bark.Darker(0.4f)).Round();
        p.Fill(Many(Leaf(-20, -44, -36, -70, 7, -5), Leaf(-6, -46, 6, -76, 8, 4), Leaf(40, -48, 30, -68, 6)), 0x3F9A56);
    }
}
