namespace Tavorin.Pictures.Motifs;

/// <summary>A round-topped letterbox on its post, a card poking out and snow on its lid.</summary>
internal sealed class ColdMailbox : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Blue, Forest, Gold.Darker(0.1f));
        p.Shadow(50);
        p.Fill(Box(-10, -110, 20, 110, 3), Bark).Shade(0.2f);
        p.Fill(Svg("M-56-110V-150Q-56-186 0-186Q56-186 56-150V-110Z"), paint).Lines("M-56-130H56", paint.Darker(0.25f), 3).Model();
        p.Fill(Box(30, -176, 8, 40, 2), Ink).With(Box(36, -176, 22, 14, 2), Coral);
        p.Fill(Box(-30, -160, 44, 24, 2).Turned(-12, -8, -148), Cream).Lines("M-24-152H6", Coral, 3);
        p.SnowOn(Curve(-54, -176, 0, -192, 54, -176), 12);
    }
}
