/*
 * Draws the heap first and the tub, chassis and wheels after it, so the tub hides the bottom of
 * the load. Load 1 gives dark round lumps, 2 gives crystals, and any other value gives ore flecked
 * with gold.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mine cart on its four iron wheels, heaped with ore, coal or glowing crystals.</summary>
internal sealed class CavernOreCart(int load = 0) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red.Darker(0.1f), Teal.Darker(0.1f), Navy.Lighter(0.1f), Orange.Darker(0.15f));
        p.Shadow(100);
        var tub = Poly(-100, -150, 100, -150, 84, -36, -84, -36).Rounded(6);
        switch (load)
        {
            case 1:
                // The sine is about 0 at both ends and 1 in the middle, which arches the heap:
                // lump 4 may rise by 34, lumps 0 and 8 hardly at all. Dividing by 8f keeps the
                // fraction that whole numbers would lose.
                p.Fill(Many(9, i => Circle(-80 + i * 20, -152 - d.Between(0, 34) * MathF.Sin(i / 8f * MathF.PI), d.Between(16, 24))), Ink.Lighter(0.1f)).Shine(0.05f, 0.3f).Shade(0.2f);
                break;
            case 2:
                for (var i = 0; i < 6; i++)
                {
                    p.Prism(-70 + i * 28, -140, d.Between(40, 90), d.Between(22, 30), d.Near(0, 26), d.Pick(CavernTouches.Glows));
                }

                break;
            default:
                // The same arch over ten chunks, hence 9f; each peak is at least 30 above its
                // base.
                p.Fill(Many(10, i => Poly(-90 + i * 18, -140, -80 + i * 18, -170 - d.Between(0, 40) * MathF.Sin(i / 9f * MathF.PI), -60 + i * 18, -140).Rounded(5)), Slate.Mix(Bark, 0.4f)).With(Many(6, _ => Circle(d.Between(-80, 80), d.Between(-170, -145), 5)), Gold).Shade(0.2f);
                break;
        }

        // Rivets follow the tub's taper, 53 apart in the upper row and 51 in the lower.
        p.Fill(tub, paint).With(Box(-100, -150, 200, 16, 6) | Box(-100, -72, 200, 12), CavernTouches.Iron).With(Many(4, i => Circle(-80 + i * 53, -140, 4) | Circle(-76 + i * 51, -66, 4)), Steel).Shade(0.25f).Shine(0.05f, 0.3f);
        p.Fill(Box(-92, -40, 184, 12, 4), CavernTouches.Iron);
        p.Fill(Circle(-56, -24, 24) | Circle(56, -24, 24), CavernTouches.Iron.Darker(0.2f)).With(Circle(-56, -24, 9) | Circle(56, -24, 9), Steel).Shine(0.1f, 0.3f);
    }
}
