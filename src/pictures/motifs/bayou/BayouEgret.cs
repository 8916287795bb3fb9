/*
 * Holds two separate drawings chosen by the flying flag, which also picks the movement. In flight
 * the bird is centred on the origin without a shadow; perched, it stands with its feet at y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowy egret in flight with black legs and golden feet, or perched with its lacy plumes lifted.</summary>
internal sealed class BayouEgret(bool flying = true) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var feather = White.Mix(Azure, 0.08f);
        if (flying)
        {
            p.Stroke("M-50 0L-120 8", Ink, 4);
            p.Fill(Oval(-124, 8, 8, 5), Gold);
            // The darker far wing goes before the body and the near one after it, so the body sits
            // between them.
            p.Fill(Leaf(-10, -4, -100, -100, 36, 10), feather.Darker(0.1f)).Shade(0.2f);
            p.Fill(Oval(0, 0, 60, 16), feather).Model();
            p.Fill(Leaf(0, -4, 50, -110, 40, -10), feather).Shade(0.2f);
            p.Fill(Circle(56, -8, 14), feather).Shade(0.2f);
            p.Fill(Poly(66, -12, 110, -6, 66, -2), Ink);
            p.Fill(Circle(64, -10, 4), Gold);
            // Leaves early so that the perched bird is not painted too.
            return;
        }

        p.Shadow(40);
        p.Stroke("M-8-70L-10 0M8-70L12 0", Ink, 4);
        p.Fill(Oval(-10, 0, 10, 4) | Oval(14, 0, 10, 4), Gold);
        p.Fill("M30-100C20-130-40-120-60-60Q-20-60 0-66C24-74 40-84 30-100Z", feather).Lines("M-20-90Q-50-60-70-40M-10-90Q-40-60-60-30", feather, 2).Model();
        // The neck ends at (20, -176), under the head circle painted next.
        p.Stroke("M26-100C50-120 10-150 20-176", feather, 13);
        p.Fill(Circle(22, -180, 11), feather);
        p.Fill(Poly(28, -184, 70, -178, 28, -174), Ink);
        p.Fill(Circle(26, -182, 3.5f), Gold);
    }
}
