namespace Tavorin.Pictures.Motifs;

/// <summary>The mountain rescue hut: a stout stone hut with a red roof and a helipad cross beside it.</summary>
internal sealed class BrigadeMountainHut : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(140);
        p.Fill(Box(-120, -150, 200, 150, 6), Steel.Darker(0.25f)).With(Many(12, i => Box(-120 + i % 4 * 50 + i / 4 % 2 * 25, -140 + i / 4 * 46, 40, 38, 8)), Steel.Darker(0.1f)).Shade(0.15f);
        p.Fill(Poly(-140, -146, -20, -240, 100, -146), BrigadeKit.Engine).Shade(0.2f);
        p.Fill(Arch(-90, -100, 50, 100), Wood.Darker(0.1f)).Shade();
        p.Window(Box(10, -120, 44, 40), Cream);
        p.Fill(Box(40, -230, 24, 60, 4), Steel.Darker(0.3f));
        p.Fill(Oval(150, -8, 60, 14), Slate).With(Box(140, -16, 20, 16) | Box(130, -11, 40, 6), White);
    }
}
