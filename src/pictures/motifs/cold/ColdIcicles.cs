namespace Tavorin.Pictures.Motifs;

/// <summary>A fringe of icicles hanging from a ledge of ice, the origin at the ledge.</summary>
internal sealed class ColdIcicles : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var spikes = Many(9, i => { var (x, w) = (-100 + i * 25 + d.Between(-5, 5), d.Between(9, 14)); return Poly(x - w, 0, x + w, 0, x + d.Between(-2, 2), d.Between(60, 190)); });
        p.Fill(spikes | Puff(0, 4, 118, 18, 9, d), Across(White, 0xA8DCF6, 0xD8F2FF)).Lines(Many(9, i => Line(-104 + i * 25, 8, -102 + i * 25, 60)), White.Alpha(0.8f), 2.4f).Shade(0.2f, 0.18f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(3, i => Star(-60 + i * 50, 60 + i % 2 * 40, 8, 2, 4)), White.Exact);
        }
    }
}
