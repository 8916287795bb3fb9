namespace Tavorin.Pictures.Motifs;

/// <summary>A pile of cut ice blocks, clear and blue, ready to melt for water.</summary>
internal sealed class RedIceBlocks : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        var ice = RedHues.Ice;
        p.Fill(Box(-90, -60, 80, 60, 6), Down(ice.Lighter(0.4f), ice)).With(Leaf(-80, -50, -40, -56, 3), White).Model();
        p.Fill(Box(0, -66, 86, 66, 6), Down(ice.Lighter(0.3f), ice.Darker(0.1f))).With(Leaf(10, -56, 50, -60, 3), White).Model();
        p.Fill(Box(-50, -122, 84, 60, 6).Turned(-6, -8, -92), Down(ice.Lighter(0.5f), ice)).With(Leaf(-40, -112, 0, -118, 3), White).Model();
    }
}
