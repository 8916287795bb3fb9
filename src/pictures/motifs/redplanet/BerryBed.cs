namespace Tavorin.Pictures.Motifs;

/// <summary>A bed of strawberries, red fruit peeping between the leaves over a straw mulch.</summary>
internal sealed class BerryBed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Oval(0, -16, 110, 22), Straw);
        p.Fill(Many(7, i => Puff(-84 + i * 28, -40 - (i % 2) * 10, 24, 20, 6, d)), Green).Model();
        p.Fill(Many(8, i => Poly(-90 + i * 26, -30, -80 + i * 26, -30, -85 + i * 26, -14)), Red).With(Many(8, i => Circle(-85 + i * 26, -24, 2)), Lemon);
        p.Fill(Many(3, i => Star(-60 + i * 60, -70, 8, 4, 5)), White).With(Many(3, i => Circle(-60 + i * 60, -70, 3)), Gold);
    }
}
