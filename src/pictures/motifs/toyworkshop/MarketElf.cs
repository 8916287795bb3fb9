namespace Tavorin.Pictures.Motifs;

/// <summary>A stallholder elf with a muffler, holding up a bauble to sell.</summary>
internal sealed class MarketElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        var scarf = p.Dice.Pick(Gold, Teal, Pink);
        new ElfFigure(new(0, -58), 0, [-20, -84, -36, -70], [30, -110, 44, -140]).Draw(p, () =>
        {
            p.Fill(Leaf(-4, -100, -30, -60, 9, 3), scarf.Darker(0.1f));
            p.Stroke("M-14-104Q2-96 18-104", scarf, 10);
        });
        p.Stroke("M44-144V-156", Ink, 2);
        p.Fill(Circle(44, -172, 16), p.Dice.Pick(Red, Azure, Gold)).Model();
    }
}
