/*
 * Builds the case, keyboard and lid from shades of one wood, then stands candles on the lid and
 * sheet music against the upper panel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An upright saloon piano with brass candle sconces and a stool, its lid open on the keys.</summary>
internal sealed class SaloonPiano : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Bark, WestTouches.Barn.Darker(0.25f), Wood.Darker(0.25f));
        p.Shadow(130);
        p.Fill(Box(-130, -240, 260, 240, 8), wood).Lines(Box(-110, -220, 220, 90, 6) | Box(-110, -70, 100, 56, 6) | Box(10, -70, 100, 56, 6), wood.Lighter(0.15f), 4).Shade(0.15f).Shine(0.04f);
        p.Fill(Box(-140, -126, 280, 40, 4), wood.Darker(0.1f)).Shade(0.15f);
        // White key lines are 12 apart and black keys 17, so the two rows are spaced independently
        // and must each be refitted if the 248 width changes.
        p.Fill(Box(-124, -120, 248, 24, 3), White).Lines(Many(21, i => Line(-118 + i * 12, -120, -118 + i * 12, -96)), Slate, 1.5f).With(Many(14, i => Box(-112 + i * 17, -120, 7, 14, 1)), WestTouches.Charcoal);
        p.Fill(Box(-130, -260, 260, 24, 6), wood.Darker(0.15f)).Round(0.2f);
        foreach (var x in new[] { -96f, 96f })
        {
            // The candle's foot at y -256 overlaps the lid's top at -260, so the lid is drawn
            // earlier.
            p.Fill(Box(x - 8, -290, 16, 34, 3), Cream).With(Box(x - 14, -262, 28, 6, 3), WestTouches.Brass);
            p.Fill(Oval(x, -298, 5, 9), Lamplight);
            p.Halo(x, -298, 40);
        }

        p.Fill(Box(-20, -200, 40, 44, 3), Cream.Mix(Straw, 0.3f)).Lines(Many(4, i => Line(-14, -192 + i * 9, 14, -192 + i * 9)), Ink.Alpha(0.6f), 2);
    }
}
