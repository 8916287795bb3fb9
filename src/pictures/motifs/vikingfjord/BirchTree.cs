/*
 * Grows a birch from one random lean, which trunk, boughs, flecks and crown share so that they
 * tilt together. Boughs go down before the trunk, which hides their roots. The flag then chooses
 * between a few thin twigs and a full crown. Both variants take the same dice draws up to that
 * point.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slender birch with its white, black-flecked bark and a bright, airy crown.</summary>
internal sealed class BirchTree(bool bare = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Lime, Green.Lighter(0.15f), Gold.Mix(Lime, 0.5f), Green);
        var lean = d.Near(0, 10);
        var trunk = Curve(0, 0, lean * 0.5f, -120, lean, -300);
        p.Shadow(70);
        p.Stroke(Curve(lean * 0.6f, -170, lean + 40, -230, lean + 60, -270) | Curve(lean * 0.7f, -200, lean - 40, -250, lean - 56, -290), Cream.Darker(0.1f), 6);
        // Fleck i lies 18i + 8 above the ground and follows the lean: with lean 8, fleck 8 starts
        // near x -6 at y -152.
        p.Fill(trunk.Limb(22, 14, 8), Across(White, Cream.Darker(0.12f)))
            .With(Many(16, i => Box(d.Near(lean * i / 16f - 10, 4), -i * 18f - 8, d.Between(8, 16), 3.4f, 1.5f)), Ink.Lighter(0.1f)).Round(0.2f);
        if (bare)
        {
            // Even twigs reach right and odd ones left: twig 0 goes 40 sideways, twig 5 goes 70.
            p.Stroke(Many(6, i => Curve(lean, -200 - i * 14, lean + (i % 2 == 0 ? 1 : -1) * (40 + i * 6), -250 - i * 16)), Bark.Lighter(0.2f), 3);
            return;
        }

        p.Part();
        p.Fill(Puff(lean, -268, 86, 64, 9, d) | Puff(lean - 44, -210, 50, 40, 6, d) | Puff(lean + 50, -220, 50, 40, 6, d), leaf.Darker(0.1f)).Shade(0.24f);
        p.Fill(Many(36, i => Leaf(0, 0, 0, 14, 9).Turned(d.Between(-40, 40)).Moved(lean + d.Near(0, 90), d.Between(-330, -190))), leaf.Lighter(0.2f)).Shine(0.1f);
    }
}
