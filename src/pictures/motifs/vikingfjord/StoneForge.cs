/*
 * Paints a stone forge with a fire and bellows. The silhouette is filled first and kept in body,
 * so that the masonry loop can add stones to that same fill. Hearth, glow and flames then go over
 * the front, and the bellows stand in a frame of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A forge of fieldstone with a hood and chimney, its coals roaring under the bellows.</summary>
internal sealed class StoneForge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.25f), Steel.Darker(0.15f), Slate.Mix(Brick, 0.3f).Lighter(0.15f));
        p.Shadow(120);
        var body = p.Fill(Svg("M-100 0V-110H100V0Z") | Svg("M-60-110L-40-200H40L60-110Z") | Box(-24, -320, 48, 124), stone.Darker(0.25f));
        // Twenty courses of 16 reach the chimney top at y -320. Odd courses start 16 further
        // right, which staggers the joints.
        for (var row = 0; row < 20; row++)
        {
            for (var x = -110f + row % 2 * 16; x < 110; x += d.Between(28, 38))
            {
                body.With(Box(x + 2, -row * 16f - 16, d.Between(24, 34), 13, 5), stone.Lighter(d.Between(-0.05f, 0.2f)));
            }
        }

        body.Shade(0.22f);
        p.Fill(Box(-80, -110, 160, 16, 4), stone.Lighter(0.3f)).Shade(0.3f);
        p.Fill(Arch(-64, -94, 128, 70), Ink.Mix(Bark, 0.3f));
        p.Glow(0, -70, 180, Orange, 0.5f);
        // The flames sit between this call and the empty Part call, which keeps the pulse off the
        // bellows.
        p.Part(Movement.Pulse, 0, -60);
        p.Fill("M-56-26Q-60-60-36-70Q-30-50-20-50Q-20-80 4-96Q8-70 20-64Q30-80 44-84Q40-54 56-26Z", Orange.Exact).With(Svg("M-40-26Q-40-50-24-56Q-18-40 0-36Q4-50 20-60Q22-40 40-26Z"), Lemon.Exact);
        p.Part();
        using (p.At(128, -40))
        {
            p.Fill("M-40-20Q-44-60 0-64Q40-60 40-20L60-10L40 0Q0 10-40-20Z", Bark.Lighter(0.1f)).Lines("M-36-30Q0-20 36-30M-34-44Q0-34 34-44", Bark.Darker(0.2f), 2).Shade(0.2f);
            p.Fill(Box(-40, -18, 100, 8, 3), Wood.Darker(0.1f));
            p.Stroke("M20-60L60-110", Wood, 6);
        }
    }
}
