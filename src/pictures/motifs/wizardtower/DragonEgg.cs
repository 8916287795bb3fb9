/*
 * Draws one egg outline in one of four ways, chosen by the remainder of kind. The shell colour and
 * its darker marking are picked first, and each case then reshapes, cuts or decorates the outline.
 * The outline stands on y 0 and reaches -200, which is what the spots, bands and stars are placed
 * against.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dragon's egg: speckled, banded or starred, or cracked open with a baby peeping out.</summary>
internal sealed class DragonEgg(int kind = 0) : Motif
{
    public override Movement Movement => kind == 3 ? Movement.Rock : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Mint, Pink.Lighter(0.1f), Lemon, Azure.Lighter(0.2f), SpellTouches.Amethyst.Lighter(0.3f), Peach);
        var mark = shell.Darker(0.35f);
        p.Shadow(60);
        var egg = Svg("M0-200C-60-200-80-100-76-60C-72-20-40 0 0 0C40 0 72-20 76-60C80-100 60-200 0-200Z");
        switch (kind % 4)
        {
            case 0:
                p.Fill(egg, shell).With(Many(12, _ => Circle(d.Between(-60, 60), d.Between(-180, -20), d.Between(5, 12))), mark).Model();
                break;
            case 1:
                // Squashes the egg from 200 to 160 high and widens it by 1.3; the bands then sit
                // at -150, -100 and -50.
                egg = egg.Scaled(1.3f, 0.8f);
                p.Fill(egg, shell).With(Many(3, i => Svg("M-90 0Q-45-16 0 0Q45 16 90 0V16Q45 32 0 16Q-45 0-90 16Z").Moved(0, -150 + i * 50)), mark).Model();
                break;
            case 2:
                p.Fill(egg.Turned(14).Moved(0, -20), shell).With(Many(6, i => Star(d.Between(-50, 50), -50 - i * 28, 10, 4.4f)), Gold).Model();
                // Comes after the egg so that the straw covers its tilted, raised base.
                p.Fill(Svg("M-110 0Q-100-50-60-40Q-30-60 0-44Q30-64 60-40Q100-50 110 0Z"), Straw.Darker(0.1f)).Lines(Many(12, i => Line(-100 + i * 18, -4, -90 + i * 18, -44)), Wood, 2.4f).Shade(0.2f);
                break;
            default:
                var hide = d.Pick(Green.Lighter(0.2f), Coral, Teal.Lighter(0.2f));
                // Keeps only the shell below y -110, leaving the top open for the baby, which
                // starts at -100 and so overlaps the shell.
                p.Fill(egg & Box(-90, -110, 180, 120), shell).With(Many(8, _ => Circle(d.Between(-60, 60), d.Between(-100, -20), 8)), mark).Model();
                p.Fill(Svg("M-50-100C-60-170-20-200 10-196C50-190 70-150 56-100Z"), hide).With(Oval(10, -110, 30, 14), Lemon).Model();
                p.Fill(Leaf(-20, -180, -50, -224, 9, -4) | Leaf(10, -190, 0, -236, 9, -4), Cream);
                // Pupils sit 3 to the right of the whites' centres, giving a sideways look.
                p.Fill(Oval(-6, -150, 13, 14) | Oval(32, -150, 13, 14), White).With(Circle(-3, -150, 8) | Circle(35, -150, 8), Ink).With(Circle(-6, -154, 3) | Circle(32, -154, 3), White.Exact);
                p.Stroke("M0-124q12 8 24 0", Ink, 3);
                // The jagged rim goes over the baby, hiding where body and shell meet, so it has
                // to follow both.
                p.Fill(Poly(-80, -110, -60, -130, -40, -106, -20, -128, 0, -104, 20, -126, 40, -104, 60, -128, 80, -110, 80, -96, -80, -96), shell.Lighter(0.1f)).Shade(0.2f);
                p.Fill(Svg("M-60-130L-74-190L-40-150ZM66-140L90-180L80-120Z"), shell).Shade(0.2f);
                break;
        }
    }
}
