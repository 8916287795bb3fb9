namespace Tavorin.Pictures.Motifs;

/// <summary>A round wicker basket of spare glove puppets: a frog, a dog with floppy ears and a striped cat peeping over the rim.</summary>
internal sealed class PlayPuppetBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Fill(Oval(-60, -140, 36, 30), Green).Shade(0.2f);
        p.Eye(-72, -156, 6);
        p.Eye(-48, -156, 6);
        p.Fill(Oval(10, -150, 34, 32) | Oval(-16, -140, 12, 26) | Oval(36, -140, 12, 26), Wood).Shade(0.2f);
        p.Eye(2, -156, 5);
        p.Eye(20, -156, 5);
        p.Fill(Oval(70, -136, 30, 28) | Poly(48, -150, 50, -180, 66, -160) | Poly(92, -150, 90, -180, 74, -160), Orange).With(Many(3, i => Box(52 + i * 12, -160, 5, 16)), Orange.Darker(0.3f)).Shade(0.2f);
        p.Eye(62, -140, 4);
        p.Eye(80, -140, 4);
        p.Fill(Svg("M-120-110L120-110L100 0L-100 0Z"), Straw).With(Many(5, i => Box(-120, -100 + i * 20, 240, 6)), Straw.Darker(0.25f)).With(Box(-124, -116, 248, 14, 6), Straw.Darker(0.1f)).Shade(0.2f);
    }
}
