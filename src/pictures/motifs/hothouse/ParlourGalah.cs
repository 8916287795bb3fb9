/*
 * Layers the bird over its stand and hoop, from tail through body and wing to head, crest and
 * beak. The colours are fixed, as nothing here draws on the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rose-breasted cockatoo on a brass hoop perch, crest raised.</summary>
internal sealed class ParlourGalah : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (pink, grey) = (Pink.Darker(0.1f).Mix(Coral, 0.2f), Slate.Lighter(0.25f));
        p.Shadow(50);
        p.Stroke("M0 0V-150M-40 0H40", Gold.Darker(0.1f), 8);
        p.Stroke(Oval(0, -230, 70, 80), Gold, 6);
        p.Fill("M-10-180L-34-120L-18-124L-20-100Z", grey.Darker(0.2f));
        p.Fill(Oval(4, -214, 30, 40), grey).With(Oval(12, -208, 22, 32), pink).Shade(0.1f);
        p.Fill(Oval(-12, -210, 18, 34).Turned(12, -12, -210), grey.Darker(0.1f)).Lines("M-20-232L-8-192M-26-216L-14-188", grey.Darker(0.35f), 2).Shade(0.1f);
        p.Fill(Circle(12, -258, 22), pink).With(Oval(6, -276, 16, 8), Pink.Lighter(0.4f)).Model();
        // Four feathers share a root at 4, -272; their tips step back from x -8 to -32 and down
        // from y -300 to -282.
        p.Fill(Many(4, i => Leaf(4, -272, -8 - i * 8, -300 + i * 6, 6)), Pink.Lighter(0.35f));
        p.Fill("M28-262Q44-258 36-242Q30-248 28-252Z", Cream.Darker(0.15f));
        p.RoundEye(18, -262, 5);
        p.Stroke("M-4-178L-6-170M12-178L14-170", Slate, 4);
        // The perch comes last so that it crosses the ends of the feet at y -170.
        p.Stroke("M-70-170H70", Wood.Darker(0.1f), 6);
    }
}
