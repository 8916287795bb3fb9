namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden pail of water with a rope handle, for hauling up on the lift.</summary>
internal sealed class BoughPail : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Stroke(Curve(-50, -100, 0, -170, 50, -100), Woodfolk.Rope, 6);
        p.Fill(Svg("M-56-110H56L44 0H-44Z"), p.Dice.Pick(Wood, Woodfolk.Oak)).Lines(Many(5, i => Line(-40 + i * 20, -110, -32 + i * 16, 0)), Bark, 2.5f).Lines(Line(-60, -86, 60, -86) | Line(-60, -24, 60, -24), Slate, 7).Round();
        p.Fill(Oval(0, -110, 56, 10), Azure).Shine(0.4f);
    }
}
