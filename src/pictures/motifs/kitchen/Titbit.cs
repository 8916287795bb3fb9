/*
 * Draws one small item centred on the origin over a soft round shadow. The kind comes from the
 * caller and is not rolled; the dice affect just details such as colour or outline. Kinds 0 to 5
 * have their own case, and other numbers, negative ones included, give the flower.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Something small from above: a strawberry, cherries, a banana, mint, a biscuit, blueberries or a flower.</summary>
internal sealed class Titbit(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Circle(6, 10, 70), Outward(p.Palette.Shadow.Exact.Alpha(0.3f), p.Palette.Shadow.Exact.Alpha(0)));
        switch (kind)
        {
            case 0:
                // The braces end this half turn and fourfold scale before the green leaves are
                // drawn, which use plain coordinates.
                using (p.At(0, 0, 180, 4))
                {
                    p.Berry(0, 0);
                }

                p.Fill(Star(0, 0, 44, 14, 6).Scaled(1, 0.5f).Moved(0, -46), Green).Shade();
                break;
            case 1:
                p.Stroke("M-38 20Q-20-30 10-70Q14-20 38 26", Forest, 6);
                p.Fill(Leaf(10, -70, 76, -60, 30), Green);
                p.Fill(Circle(-40, 36, 34) | Circle(40, 42, 34), Red.Darker(0.15f)).With(Circle(-50, 24, 7) | Circle(30, 30, 7), Pink).Shade(0.12f);
                break;
            case 2:
                p.Fill("M-96-44L-84-52C-50 6 30 14 92-26L98-14C60 70-80 66-96-44Z", Lemon.Mix(Gold, 0.4f)).Lines("M-86-34C-56 36 40 40 92-18", Orange, 3).With(Circle(-92, -50, 12) | Circle(98, -20, 10), Bark).Shade(0.14f);
                break;
            case 3:
                p.Stroke("M0 80V-30", Forest, 5);
                // Leaves grow in pairs from the stem, i / 2 giving the pair and i % 2 the side.
                // For i = 3 the leaf runs from (0, 4) to (66, -46); the fifth points straight up.
                p.Fill(Many(5, i => Leaf(0, 40 - i / 2 * 36, i == 4 ? 0 : (i % 2 * 2 - 1) * 66, 4 - i / 2 * 50, 44)), Green).Shade(0.06f).Shine(0.03f);
                break;
            case 4:
                p.Fill(Puff(0, 0, 76, 76, 12, d), Gold).With(Many(8, i => Circle(0, -50, 4).Turned(i * 45)), Wood).With("M0 32C-56-6-20-44 0-16C20-44 56-6 0 32Z", Red).Shade(0.08f);
                break;
            case 5:
                p.Fill(Circle(0, 0, 80), d.Pick(Gold, Coral, Mint)).Cast(Circle(0, 0, 66));
                for (var i = 0; i < 12; i++)
                {
                    // A turn of 137.5 degrees with a square root radius spreads the berries
                    // evenly. The last centre lies about 47 out, so with its radius of 16 it stays
                    // within the 66 circle.
                    var at = Polar(0, 0, 14 * MathF.Sqrt(i + 0.3f), i * 137.5f);
                    p.Fill(Circle(at[0], at[1], 16), Navy.Mix(Blue, i % 3 * 0.3f)).With(Star(at[0], at[1], 6, 2.5f), Ink).Shine();
                }

                break;
            default:
                p.Fill(Many(12, i => Oval(0, -46, 15, 32).Turned(i * 30)), Outward(Plum, d.Pick(Violet, Pink, Azure)));
                p.Fill(Circle(0, 0, 22), Gold).Model();
                break;
        }
    }
}
