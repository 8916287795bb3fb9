/*
 * Tilts the stone inside a scope of its own and closes it before the leaves and flowers, which
 * therefore do not lean with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old, leaning stone with a rounded top, furred with moss and with flowers at its foot.</summary>
internal sealed class MossyHeadstone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, moss) = (Slate.Lighter(d.Between(0.2f, 0.45f)).Mix(d.Pick(Violet, Teal, Wood), 0.12f), Lime.Mix(Forest, d.Between(0.3f, 0.6f)));
        p.Shadow(80);
        using (p.At(0, 0, d.Near(0, 7)))
        {
            // The emblem is one of three shapes; the second is a crescent, made by cutting a
            // circle of 17 out of one of 20, up and to the right.
            p.Fill(Svg("M-60 0V-110C-60-170 60-170 60-110V0Z"), stone).Lines(Svg("M-44-4V-108C-44-152 44-152 44-108V-4"), stone.Lighter(0.25f), 3)
                .With(Puff(-40, -146, 36, 20, 7, d) | Puff(50, -40, 20, 30, 6, d), moss)
                .With(d.Pick(Star(0, -100, 22, 10), Circle(0, -100, 20) - Circle(9, -106, 17), Svg("M0-80C-28-100-20-124 0-112C20-124 28-100 0-80Z")), stone.Darker(0.3f)).Shade(0.2f).Shine(0.05f);
        }

        p.Fill(Many(4, i => Leaf((i - 1.5f) * 22, 4, (i - 1.5f) * 30, -28, 8)), Forest);
        // Alternates the heads between about -20 and -30, and picks one colour for all five.
        p.Fill(Many(5, i => Star((i - 2) * 22 + d.Near(0, 4), -20 - i % 2 * 10, 9, 4, 6)), d.Pick(Violet.Lighter(0.2f), Gold, Coral, White));
    }
}
