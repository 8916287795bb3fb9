/*
 * Draws the cone with lava running from its crater, then smoke, a fan of lava, and last the glow
 * and sparks under a twinkling movement.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Volcano : Motif
{
    public override void Draw(Pen p)
    {
        var (d, rock) = (p.Dice, p.Palette.Rock.Darker(0.15f));
        p.Fill("M-130 6C-76-20-44-56-24-104L-12-100L0-104L12-99L23-104C44-54 76-22 130 6Z", Down(rock.Darker(0.15f), rock.Mix(p.Palette.Haze, 0.4f)))
            .Cast("M8-104L14-70L28-52L24-30L50 8H140V-104ZM-18-90L-30-50L-52-26L-60 8L-40-22L-22-46Z", 0.3f)
            .With("M-30-110H30V-90Q22-76 18-88Q13-92 13-74Q16-56 11-54Q4-56 5-80Q0-92-4-78Q-4-58-12-44Q-14-28-21-26Q-22-42-15-56Q-10-72-14-86Q-20-74-30-86Z", Down(Lemon.Exact, Orange.Exact, Coral.Exact));
        p.Part();
        var smoke = p.Palette.Cloud.Mix(rock, 0.45f).Mix(Violet, 0.2f).Exact;
        // The puffs shrink towards the crater, and the lowest is drawn last, in front.
        foreach (var (x, y, size) in new[] { (44, -160, 34), (8, -146, 29), (6, -124, 19) })
        {
            p.Fill(Puff(x, y, size * 1.2f, size * 0.72f, 8, d), Down(smoke, smoke.Mix(Coral, 0.3f))).Shade(0.16f, 0.14f).Shine();
        }

        // The jets share one root; the middle tip reaches y -130, the outer ones -116.
        p.Fill(Many(5, i => Leaf(0, -101, (i - 2) * 13, -130 + Math.Abs(i - 2) * 7, 8, (2 - i) * 1.5f)), Down(Orange.Exact, Lemon.Exact));
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -106, 60, Orange);
            // This rectangle is given as left, top, right, bottom, so the sparks keep to y -150 to
            // -108.
            p.Fill(Grounds.Specks(d, new(-44, -150, 44, -108), 14, 1.4f), Lemon.Exact);
        }
    }
}
