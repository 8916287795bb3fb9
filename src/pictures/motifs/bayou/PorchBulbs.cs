/*
 * Hangs a socket and bulb at each station along a sagging wire, then in the finale lays a glow
 * over each bulb by walking the same stations and colour order again.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drooping string of round party bulbs in many colours, lit in the finished picture.</summary>
internal sealed class PorchBulbs : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wire = Curve(-200, 0, -100, 50, 0, 70, 100, 50, 200, 0);
        p.Stroke(wire, Ink.Lighter(0.2f), 3);
        var stations = wire.Stations(11);
        var colours = d.Shuffled(Red, Gold, Green, Azure, Orange, Pink, Lime);
        for (var i = 0; i < stations.Length; i++)
        {
            var (x, y) = (stations[i].X, stations[i].Y);
            p.Fill(Box(x - 4, y, 8, 8, 2), Ink);
            p.Fill(Oval(x, y + 18, 9, 12), colours[i % colours.Length]).Model();
        }

        using (p.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < stations.Length; i++)
            {
                // The +18 offset and wrapped index repeat the bulb loop's; change one alone and
                // the glow leaves its bulb.
                p.Glow(stations[i].X, stations[i].Y + 18, 30, colours[i % colours.Length].Lighter(0.4f).Exact, 0.55f);
            }
        }
    }
}
