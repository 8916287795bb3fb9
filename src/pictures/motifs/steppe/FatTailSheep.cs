/*
 * Lays out far legs, near legs, fleece and then the head, so the fleece hides the leg tops and the
 * head overlaps the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat-tailed sheep with a dark head, or a brown one, grazing or looking up.</summary>
internal sealed class FatTailSheep(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fleece = d.Pick(Cream.Darker(0.05f), SteppeKit.Tan.Lighter(0.3f), Wood.Lighter(0.2f));
        var head = d.Pick(SteppeKit.Sable, Bark, Wood.Darker(0.2f));
        p.Shadow(70);
        p.Fill(Box(-50, -50, 14, 50, 6) | Box(30, -50, 14, 50, 6), head.Darker(0.2f));
        p.Fill(Box(-36, -50, 14, 50, 6) | Box(44, -50, 14, 50, 6), head);
        p.Fill(Puff(0, -80, 76, 44, 9, d) | Oval(-72, -62, 22, 26), fleece).With(Oval(-72, -56, 14, 18), fleece.Darker(0.1f)).Shade(0.16f).Shine(0.04f);
        // Grazing lowers the head's origin from y -104 to -34 and turns it by 50, carrying ear and
        // eye along in the same frame.
        using (p.At(70, grazing ? -34 : -104, grazing ? 50 : 0))
        {
            p.Fill(Oval(10, 6, 20, 28) | Leaf(-6, -8, -26, 8, 10), head).Shade(0.14f);
            p.Eye(12, -4, 3);
        }
    }
}
