namespace Tavorin.Pictures.Motifs;

/// <summary>Twisted skeins of dyed wool hung in a row from a wooden rod at a stall front.</summary>
internal sealed class PlayYarnSkeins : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(-140, 0, 140, 0), Wood.Darker(0.2f), 10);
        Colour[] hues = [Pink, Lime, Azure, Orange, Violet];
        var start = d.Count(0, 5);
        for (var i = 0; i < 5; i++)
        {
            var x = -112 + i * 56;
            p.Fill(Svg($"M{x - 18} 0C{x - 26} 60 {x - 20} 120 {x} 150C{x + 20} 120 {x + 26} 60 {x + 18} 0Z"), hues[(start + i) % 5])
                .Lines(Many(5, j => Line(x - 24, 20 + j * 26, x + 24, 36 + j * 26)), hues[(start + i) % 5].Darker(0.2f), 3).Shade(0.2f);
        }
    }
}
