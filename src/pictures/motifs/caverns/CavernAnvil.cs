/*
 * Stacks stump, anvil, hot bar and hammer, closing the glow's finale before the hammer is drawn so
 * that the hammer is not part of the twinkle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An anvil on its stump, with a glowing bar on its face and a hammer laid beside it.</summary>
internal sealed class CavernAnvil : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(CavernTouches.Timber, Bark.Lighter(0.1f));
        p.Shadow(80);
        p.Fill(Box(-50, -70, 100, 72, 10), wood).With(Oval(0, -70, 50, 10), wood.Lighter(0.3f)).Round();
        p.Fill(Svg("M-50-70H50L30-100H70C80-130 90-140 100-140H-30C-70-140-110-134-130-120C-90-118-60-110-40-100Z"), Across(CavernTouches.Iron.Lighter(0.2f), CavernTouches.Iron.Darker(0.2f))).Shine(0.08f, 0.4f).Shade(0.2f);
        // The bar is 12 high from y = -152, so it rests exactly on the anvil's face at -140.
        p.Fill(Box(-60, -152, 110, 12, 5), Orange.Exact).With(Box(-40, -150, 60, 6, 3), Lemon.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(-5, -146, 90, Orange.Exact, 0.5f);
        }

        p.Stroke(Line(60, -150, 110, -220), Wood, 10);
        // The head is turned about its own centre, (110, -237), to tilt it over the end of the
        // handle.
        p.Fill(Box(90, -250, 40, 26, 5).Turned(-54, 110, -237), CavernTouches.Iron).Shine(0.1f, 0.3f);
    }
}
