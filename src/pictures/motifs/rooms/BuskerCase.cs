namespace Tavorin.Pictures.Motifs;

/// <summary>A fiddle case lying open on the cobbles, its velvet lining strewn with coins and a flower someone tossed in.</summary>
internal sealed class BuskerCase : Motif
{
    public override void Draw(Pen p)
    {
        var (d, lining) = (p.Dice, p.Dice.Pick(Red, Teal, Violet, Blue));
        p.Shadow(120);
        p.Fill("M-120-30Q-130-60-100-66H40Q80-60 110-40Q130-20 110-6H-100Q-130-6-120-30Z", Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill("M-108-30Q-114-54-94-56H38Q72-52 98-36Q110-22 98-14H-92Q-112-14-108-30Z", lining).Shade(0.2f);
        p.Fill("M-100-66Q-110-110-80-120H30Q74-116 104-90L110-40Q80-60 40-66Z", Ink.Lighter(0.1f)).With("M-88-72Q-96-104-74-110H28Q64-106 92-86L96-54Q72-66 40-72Z", lining.Darker(0.2f)).Shade(0.2f);
        p.Fill(Many(9, i => Oval(d.Between(-90, 80), d.Between(-44, -22), 9, 5)), Gold).Shade(0.2f);
        p.Fill(Many(5, i => Leaf(40, -34, 40 + (i - 2) * 10, -58, 7).Turned((i - 2) * 14, 40, -34)), Coral);
        p.Fill(Circle(40, -34, 5), Lemon);
    }
}
