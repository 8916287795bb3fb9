/*
 * Builds the figure upwards from its plinth: body, bib, head, closed eyes, cap, bobble and the
 * snow on the shoulders. The stone and the red are each picked once and reused, which keeps head
 * and body, and cap and bib, in matching colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little round stone guardian by the path, in a red knitted cap and bib, with snow on his shoulders.</summary>
internal sealed class OnsenJizo : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick<Colour>(0x9A96A6, 0x8E9A96);
        var red = p.Dice.Pick<Colour>(Red, OnsenTouches.Vermilion, Coral);
        p.Shadow(60);
        p.Fill(Box(-60, -30, 120, 30, 6), stone.Darker(0.15f)).Shade();
        p.Fill(Svg("M-46-30C-50-90-30-120 0-120C30-120 50-90 46-30Z"), stone).Shade(0.3f).Shine(0.05f);
        p.Fill(Svg("M-40-110Q0-70 40-110L30-60Q0-40-30-60Z"), red).Lines(Many(3, i => Line(-30, -96 + i * 12, 30, -96 + i * 12)), red.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Circle(0, -146, 36), stone).Shade(0.25f).Shine(0.05f);
        p.Stroke(Svg("M-18-144Q-12-138-6-144M6-144Q12-138 18-144"), Ink.Mix(stone, 0.4f), 3);
        // The ribs step by 20 at the top and 22 at the brim, so they fan out slightly: the first
        // runs from x -30 to -34, the last from 30 to 32.
        p.Fill(Svg("M-38-156C-40-196 40-196 38-156Z"), red).Lines(Many(4, i => Line(-30 + i * 20, -190, -34 + i * 22, -158)), red.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Circle(0, -196, 9), White);
        p.Fill(Puff(-40, -112, 24, 10, 4, p.Dice) | Puff(40, -112, 24, 10, 4, p.Dice), White);
    }
}
