/*
 * Draws a standing woman from the shoes up: dress, cardigan, clasped hands, then the head in its
 * own local position. The dice choose the dress and cardigan colours and scatter the flowers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The cat's owner in a flowery dress and cardigan, hands clasped, all smiles now that help has come.</summary>
internal sealed class WorriedGran : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var dress = d.Pick(Violet, Pink, Teal, Blue);
        p.Shadow(50);
        p.Fill(Box(-24, -20, 20, 20, 6) | Box(6, -20, 22, 20, 6), Bark);
        p.Fill(Svg("M-40-10Q-40-90-22-130H22Q40-90 40-10Z"), dress).With(Many(8, _ => Circle(d.Between(-36, 36), d.Between(-120, -16), 5)), White.Alpha(0.7f)).Shade(0.2f);
        // One path holds both cardigan fronts, mirrored about x = 0, leaving the dress visible
        // between -14 and 14.
        p.Fill(Svg("M-26-136Q-30-100-34-80H-14V-136ZM26-136Q30-100 34-80H14V-136Z"), d.Pick(Gold, Coral, Green)).Shade();
        p.Fill(Circle(6, -100, 12), d.Pick(BrigadeKit.Skins));
        using (p.At(2, -160))
        {
            p.Fill(Circle(0, 0, 22), BrigadeKit.Skins[0]).With(Circle(12, 8, 5), Coral.Alpha(0.4f)).Lines("M5 10q5 4 10 0", Bark.Darker(), 1.8f).Shade(0.1f);
            p.Fill(Puff(-4, -16, 26, 14, 6, d) | Circle(-18, -24, 12), White.Darker(0.1f)).Shade();
            p.Eye(12, -3, 2.6f);
            // The spectacle ring shares the eye's centre, so move both together.
            p.Stroke(Circle(12, -3, 7), Ink.Lighter(0.2f), 2);
        }
    }
}
