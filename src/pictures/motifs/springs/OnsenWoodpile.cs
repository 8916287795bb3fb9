/*
 * Builds the pile from back to front: rack, logs, lid, snow, then the block and axe beside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Split firewood stacked in a rack with a snowy lid and an axe in the block.</summary>
internal sealed class OnsenWoodpile : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Fill(Box(-120, -150, 240, 150, 3), Bark.Darker(0.3f));
        // The index becomes a grid cell, column i % 8 and row i / 8, so 30 logs fill three rows
        // and six places of a fourth: log 29 lands in column 5, row 3. Odd columns sit 4 higher.
        p.Fill(Many(30, i => Circle(-104 + i % 8 * 30, -16 - i / 8 * 34 - i % 2 * 4, 15)), Wood.Lighter(0.2f)).With(Many(30, i => Circle(-104 + i % 8 * 30, -16 - i / 8 * 34 - i % 2 * 4, 6)), Wood.Darker(0.15f)).Shade(0.15f);
        var lid = Poly(-140, -150, 0, -186, 140, -150, 140, -140, -140, -140);
        p.Fill(lid, OnsenTouches.DarkTimber).Shade(0.2f);
        p.SnowCap(Puff(0, -170, 140, 24, 8, d), 14);
        p.Fill(Box(130, -50, 60, 50, 6), Wood).With(Oval(160, -50, 30, 8), Wood.Lighter(0.3f)).Round();
        p.Stroke(Line(150, -50, 190, -110), Bark, 6);
        p.Fill(Poly(180, -120, 210, -104, 196, -88), Steel).Shade(0.2f);
    }
}
