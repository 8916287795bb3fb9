/*
 * Paints nest, side eggs, goose and front egg in that order, so the body overlaps the nest and the
 * last egg lies over the body. It rolls no dice, so shapes and colours are fixed here.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump goose in gold, sitting proud on a nest of golden eggs.</summary>
internal sealed class GoldenGoose : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        // The nine straws start 20 apart, from x = -84 to 76, and each slants 14 to the right.
        p.Fill(Oval(0, -18, 92, 26), Straw).Lines(Many(9, i => Line(-84 + i * 20, -30, -70 + i * 20, -6)), Wood, 3).Round();
        p.Fill(Oval(-58, -36, 20, 26) | Oval(58, -34, 19, 25), Down(Lemon, Gold)).Shine(0.2f);
        p.Fill("M-70-50C-80-110-30-140 20-120Q40-110 38-80C60-110 58-150 64-170C68-190 96-196 104-178L126-170L104-160C92-150 96-110 84-80C76-54 50-40 20-40H-50Q-70-40-70-50Z", Down(Lemon, Gold, Orange.Mix(Gold, 0.5f)))
            .With("M-50-104C-20-122 20-112 30-80C0-70-30-70-56-84Z", Gold.Darker(0.12f)).Lines("M-40-96Q-10-86 20-90M-30-80Q-4-72 18-76", Lemon.Lighter(0.3f), 3).Shade(0.18f).Shine();
        p.Fill(Circle(92, -176, 4), Ink);
        p.Fill("M104-178L128-170L104-162Z", Orange);
        p.Fill(Oval(0, -38, 20, 25), Down(Lemon, Gold)).Shine(0.2f);
        p.Halo(0, -60, 120);
    }
}
