/*
 * Paints the funnel, then the cabin, then the hull, so that each covers the foot of the one
 * before, and finishes with snow along the waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The rusted hull of an old freighter run aground long ago, its funnel leaning.</summary>
internal sealed class ColdShoreWreck : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rust = d.Pick(Brick, Brick.Mix(Orange, 0.3f), Red.Mix(Bark, 0.4f));
        p.Shadow(150);
        // Funnel and band are turned by the same angle about the same point, the middle of the
        // funnel's foot at (5, -80). Change one turn without the other and the band slips off.
        p.Fill(Box(-10, -140, 30, 60, 4).Turned(-10, 5, -80), Ink.Mix(rust, 0.4f)).With(Box(-20, -130, 50, 8).Turned(-10, 5, -80), White.Alpha(0.7f)).Round();
        p.Fill(Box(-70, -110, 80, 36, 3), rust.Lighter(0.15f)).With(Many(4, i => Box(-62 + i * 18, -100, 10, 10, 2)), Ink).Shade(0.2f);
        p.Fill("M-150-80H110L160-100Q140-30 100 0H-120Q-150-40-150-80Z", rust)
            .With(Many(14, _ => Oval(d.Between(-130, 120), d.Between(-70, -10), d.Between(6, 16), d.Between(4, 10))), rust.Darker(0.25f).Alpha(0.6f))
            .Lines("M-150-74H150", Ink.Alpha(0.4f), 3).Shade(0.2f);
        p.Fill(Puff(-20, -4, 160, 14, 10, d), White);
    }
}
