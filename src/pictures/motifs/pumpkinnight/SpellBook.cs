/*
 * Lays down the cover and ribbon, then the pages over them, and finishes with the marks and centre
 * fold.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat book of spells lying open, its pages starred and a ribbon hanging out.</summary>
internal sealed class SpellBook : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cover = d.Pick(Plum, Forest, Brick, Navy);
        p.Shadow(110);
        p.Fill("M-110-14L0 0L110-14L104-30L0-18L-104-30Z", cover).Shade(0.3f);
        p.Fill(Svg("M6 16Q-10 40-4 60L6 58Q2 40 14 18Z"), Red);
        // Only the right-hand page is described; Both supplies its partner. The marks are drawn
        // outside it so that the two pages can differ.
        p.Both(() =>
        {
            p.Fill("M0-18L104-30L98-98Q50-110 0-88Z", Cream.Mix(Straw, 0.35f)).Lines(Many(6, i => Line(14, -40 - i * 8, 90, -48 - i * 8)), Bark.Alpha(0.35f), 2).Shade(0.16f);
        });
        p.Fill(Star(-50, -70, 14, 6) | Circle(-30, -52, 5) | Oval(56, -68, 14, 8), Violet.Darker(0.1f));
        p.Fill(Star(54, -48, 8, 3, 4), Gold);
        p.Stroke("M0-88V-18", Bark.Alpha(0.5f), 2);
    }
}
