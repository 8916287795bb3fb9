namespace Tavorin.Pictures.Motifs;

/// <summary>A tawny frogmouth on a stump, streaked grey like bark, its wide mouth shut and yellow eyes half open.</summary>
internal sealed class TawnyFrogmouth : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var grey = (Colour)0x8E8478;
        p.Shadow(60);
        p.Fill(Box(-40, -70, 80, 70, 8), Bark).With(Oval(0, -70, 40, 8), Wood.Lighter(0.2f)).Round();
        p.Fill(Blob(-30, -70, -36, -150, -20, -200, 20, -204, 34, -150, 26, -70), grey)
            .With(Many(14, _ => Leaf(0, 0, 2, 16, 2).Moved(d.Between(-24, 24), d.Between(-190, -80))), Bark.Darker(0.1f)).Shade(0.25f);
        p.Fill(Oval(10, -184, 26, 10), grey.Darker(0.2f));
        p.Fill(Circle(-6, -196, 6) | Circle(20, -196, 6), Gold).With(Box(-16, -204, 44, 8), grey);
    }
}
