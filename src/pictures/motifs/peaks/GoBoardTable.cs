namespace Tavorin.Pictures.Motifs;

/// <summary>A round stone table set with a board of black and white stones, and two drum stools.</summary>
internal sealed class GoBoardTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x9FA8A0, 0xB3A696, 0x8FA3A8);
        p.Shadow(120);
        p.Fill(Box(-150, -50, 44, 50, 16) | Box(106, -50, 44, 50, 16), stone.Darker(0.15f)).Round();
        p.Fill(Poly(-30, 0, -20, -70, 20, -70, 30, 0), stone.Darker(0.1f)).Round();
        p.Fill(Oval(0, -80, 100, 24), stone).Shade(0.3f);
        p.Fill(Poly(-50, -84, 50, -84, 60, -70, -60, -70), Straw.Darker(0.1f)).Lines(Many(5, i => Line(-44 + i * 22, -84, -52 + i * 26, -70)), Bark, 1.2f);
        p.Fill(Many(5, i => Circle(-30 + i * 16, -78 + i % 2 * 4, 4)), Ink);
        p.Fill(Many(4, i => Circle(-20 + i * 16, -74 - i % 2 * 4, 4)), White);
    }
}
