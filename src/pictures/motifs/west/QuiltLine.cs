namespace Tavorin.Pictures.Motifs;

/// <summary>A washing line between two poles, hung with a patchwork quilt, a shirt and a blanket drying in the breeze.</summary>
internal sealed class QuiltLine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Red, Teal, Gold, Blue, Coral, Plum, Green);
        p.Shadow(150);
        p.Fill(Box(-170, -220, 12, 220, 3) | Box(158, -220, 12, 220, 3), WestTouches.Weathered).Round();
        p.Stroke("M-164-210Q0-180 164-210", Slate, 3);
        p.Fill("M-140-204H-40V-90H-140Z", colours[0]).With(Many(12, i => Box(-140 + i % 4 * 25, -204 + i / 4 * 38, 25, 38)).Moved(0, 0) & Many(6, i => Box(-140 + i % 4 * 25 + (i / 4 % 2) * 25, -204 + i / 2 * 38, 25, 38)), colours[1]).Lines(Box(-140, -204, 100, 114), colours[2], 4).Shade(0.15f);
        p.Fill("M-20-196H60L72-170L56-164V-110H4V-164L-12-170Z", colours[3]).With(Box(26, -196, 6, 86), colours[3].Darker(0.2f)).Shade(0.15f);
        p.Fill("M80-198H150V-100H80Z", colours[4]).With(Box(80, -180, 70, 10) | Box(80, -130, 70, 10), Cream).Shade(0.15f);
    }
}
