namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, holed garden stone worn into waves by the lake, set on a low plinth.</summary>
internal sealed class TaihuStone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x9CA6A8, 0xB0A69A, 0x8E9AA6);
        p.Shadow(70);
        p.Fill(Box(-60, -24, 120, 24, 4), Slate.Lighter(0.2f)).Shade();
        p.Fill(Blob(-40, -24, -60, -90, -20, -150, -50, -220, 10, -260, 50, -200, 30, -140, 60, -80, 40, -24), Down(stone.Lighter(0.2f), stone.Darker(0.15f)))
            .With(Oval(-10, -190, 12, 16) | Oval(20, -120, 14, 10) | Oval(-24, -80, 10, 14), Ink.Mix(stone, 0.4f)).Model();
    }
}
