/*
 * Paints the stake, then the sloping pipe across it, and last the falling water, its foam and the
 * steam at the pipe's mouth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bamboo pipe on a forked stake pouring hot water in a steaming ribbon.</summary>
internal sealed class OnsenSpout : Motif
{
    public override void Draw(Pen p)
    {
        var bamboo = ((Colour)0x9DBA4E).Darker(0.05f);
        p.Shadow(50);
        p.Fill(Box(-60, -150, 14, 150, 4), Bark).Round();
        p.Fill(Box(-64, -170, 22, 24, 4), Bark.Darker(0.2f));
        p.Fill(Svg("M-110-170L110-140").Limb(18, 16), bamboo).Lines(Many(3, i => Line(-60 + i * 60, -178 + i * 8, -60 + i * 60, -154 + i * 8)), bamboo.Darker(0.3f), 3).Round();
        // The stream starts beside the pipe's end at (110, -140) and widens from 10 to 18 as it
        // falls to (120, 0), where the foam is centred.
        p.Fill(Svg("M108-140C116-100 110-50 120 0").Limb(10, 14, 18), ((Colour)0xB8ECF0).Exact.Alpha(0.8f));
        p.Fill(Oval(120, 0, 40, 10), White.Exact.Alpha(0.6f));
        p.Wisps(110, -140, 110, 2);
    }
}
