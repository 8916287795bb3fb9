namespace Tavorin.Pictures.Motifs;

/// <summary>A raft half built from lashed logs, its little mast up and a patched sail rolled on the boom.</summary>
internal sealed class RaftFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(190);
        p.Stroke("M-40-40V-300M-40-280L80-270", Bark, 8);
        p.Fill("M-34-290Q40-240 70-110L-34-100Z", Buccaneers.Canvas).With(Box(-10, -220, 40, 40, 4), d.Pick(Coral, Azure, Lime)).Lines("M-34-200L40-190", Straw.Darker(0.1f), 2).Shade(0.2f);
        for (var i = 0; i < 7; i++)
        {
            var y = -14 - i * 4;
            var length = d.Between(150, 190);
            p.Fill(Box(-length, y - 30, length * 2 - (i == 6 ? 80 : 0), 30, 15).Moved(d.Near(0, 10), 0), Wood.Darker(d.Between(0, 0.2f))).Lines(Oval(-length + 14, y - 15, 8, 12), Bark, 2).Round();
        }

        p.Stroke("M-120-60V-12M-30-60V-12M60-60V-12M140-60V-12", Buccaneers.Rope, 6);
        p.Fill(Box(100, -100, 90, 20, 10).Turned(-20, 140, -90), Wood.Lighter(0.1f)).Round();
    }
}
