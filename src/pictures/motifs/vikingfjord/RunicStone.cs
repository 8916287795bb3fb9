/*
 * Paints one standing stone rising from y 0 into negative y: shape chooses the outline, and the
 * band, runes and lichen are then placed from that outline's bounds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall standing stone carved with a coiling serpent band of runes, its lines freshly painted red.</summary>
internal sealed class RunicStone(int shape = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.35f), Steel, Slate.Mix(Straw, 0.3f).Lighter(0.2f), Slate.Mix(Forest, 0.2f).Lighter(0.3f));
        var paint = d.Pick(Red, Coral.Darker(0.1f), Blue);
        // Any value other than 1 or 2, including the default 0, gives the tall outline.
        var outline = shape switch
        {
            1 => Svg("M-60 0Q-70-100-40-150Q-10-180 30-160Q66-120 60 0Z"),
            2 => Svg("M-80 0Q-84-60-60-100Q-10-130 50-110Q84-80 80 0Z"),
            _ => Svg("M-56 0Q-60-140-36-220Q0-250 30-226Q60-150 56 0Z"),
        };
        var box = outline.Bounds;
        p.Shadow(box.Width * 0.6f);
        // One band path serves all the outlines: bounds of 120 by 230 leave it unchanged, and
        // smaller ones shrink it.
        var band = Svg("M-34-10Q-40-80-20-140Q0-180 22-150Q40-100 34-10").Scaled(box.Width / 120, box.Height / 230);
        // Runes take indices 1 to 9 of the 11 stations, skipping index 0 and index 10.
        p.Fill(outline, stone).With(band.Thick(16), paint.Alpha(0.85f)).With(band.Thick(8), stone.Lighter(0.15f))
            .With(Many(9, i => Box(-3, 0, 3, 7).Turned(d.Near(0, 25)).Moved(band.Stations(11)[i + 1].X, band.Stations(11)[i + 1].Y)), Ink.Alpha(0.6f))
            .With(Many(6, _ => Circle(d.Between(box.Left + 12, box.Right - 12), d.Between(box.Top + 20, box.Bottom - 10), d.Between(5, 12))), Lime.Mix(Gold, 0.4f).Alpha(0.7f)).Model();
        p.Fill(Puff(0, -4, box.Width * 0.6f, 12, 6, d) & Box(-200, -30, 400, 30), Green.Darker(0.1f));
    }
}
