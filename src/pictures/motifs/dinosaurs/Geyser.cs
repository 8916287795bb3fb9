/*
 * Builds the geyser from the spout outward and lays the sinter mound on last, so the mound covers
 * the foot of the water column.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A geyser in full spout from its mound of orange sinter.</summary>
internal sealed class Geyser : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill("M-24-180C-30-120-18-60-12 0H12C18-60 30-120 24-180Z", Down(White.Exact.Alpha(0.9f), Mint.Lighter(0.5f).Exact));
        // Each step climbs 8 but odd puffs drop 20, so y runs -170, -158, -186, -174, -202, -190
        // and the plume looks ragged.
        p.Fill(Many(6, i => Puff(d.Near(0, 12), -170 - i * 8 + (i % 2) * 20, 30 + i * 6, 22, 6, d).Moved(d.Near(0, 20) * (i - 2.5f) / 2, 0)), White.Exact.Alpha(0.9f)).Shade(0.06f);
        // Drops near the middle sit highest, at about -130, and the end ones at about -70.
        p.Fill(Many(8, i => Circle(d.Near((i - 3.5f) * 22, 6), d.Near(-140 + Math.Abs(i - 3.5f) * 20, 10), d.Between(4, 8))), White.Exact);
        p.Fill("M-96 0C-70-14-40-30-20-30H20C40-30 70-14 96 0Z", Down(Orange.Mix(Gold, 0.4f), Brick)).With(Many(3, i => Oval(0, -24 + i * 9, 30 + i * 22, 3)), Lemon.Alpha(0.6f)).Shade(0.12f);
    }
}
