namespace Tavorin.Pictures.Motifs;

/// <summary>An aluminium step ladder opened out, a red helmet hung on its top.</summary>
internal sealed class BrigadeLadder : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke(Many(Line(40, 0, 0, -260), Line(70, 0, 20, -260)), BrigadeKit.Chrome.Darker(0.3f), 8);
        p.LadderBetween(-40, 0, 0, -260, 60, BrigadeKit.Chrome, 8);
        p.Fill("M-30-262C-32-300 30-300 32-264Q46-262 48-254Q0-256-30-262Z", BrigadeKit.Engine).Model();
    }
}
