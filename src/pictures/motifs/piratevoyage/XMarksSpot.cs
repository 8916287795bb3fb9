namespace Tavorin.Pictures.Motifs;

/// <summary>A fresh-dug hole in the sand where X marks the spot, a spade stuck beside it and the lid of a chest just showing.</summary>
internal sealed class XMarksSpot : Motif
{
    public override void Draw(Pen p)
    {
        var sand = p.Palette.Sand;
        p.Fill(Puff(-120, -20, 60, 30, 7, p.Dice) | Puff(110, -14, 50, 24, 6, p.Dice), sand.Darker(0.1f)).Shade(0.3f).Shine(0.08f);
        p.Fill(Oval(0, 0, 110, 34), sand.Darker(0.45f));
        p.Fill("M-50-4Q-54-30-40-40H40Q54-30 50-4Z", Wood.Darker(0.1f)).Lines("M-50-20H50", Gold, 5).With(Box(-8, -28, 16, 16, 3), Gold).Shade(0.2f);
        p.Fill(Oval(0, 6, 110, 16) - Oval(0, -8, 110, 16), sand.Darker(0.2f));
        p.Stroke("M-30 40L30 60M30 40L-30 60", Red, 8);
        p.Fill(Box(104, -200, 10, 180, 3).Turned(10, 110, -20), Wood).Round();
        p.Fill("M92-24L132-18L126 24Q110 30 94 18Z", Steel).Shine(0.3f);
        p.Fill(Box(84, -210, 44, 12, 5).Turned(10, 106, -204), Wood.Darker(0.1f));
    }
}
