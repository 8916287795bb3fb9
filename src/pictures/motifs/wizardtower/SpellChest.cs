/*
 * Draws the open chest from back to front: lid, spell-light, stars, then the box, which covers the
 * light's lower edge. One wood colour is picked from the dice for both lid and box, so they match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass-bound chest with its lid thrown open, spilling spell-light and stars.</summary>
internal sealed class SpellChest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.1f), SpellTouches.Indigo.Lighter(0.1f));
        p.Shadow(110);
        p.Fill(Svg("M-110-40Q-100-150 0-150Q100-150 110-40L110-56Q100-170 0-170Q-100-170-110-56Z") | Svg("M-110-60Q-110-170 0-170Q110-170 110-60L96-56Q96-150 0-150Q-96-150-96-56Z"), wood.Darker(0.15f)).Shade(0.2f);
        p.Fill(Svg("M-100-70Q-40-120 0-100Q40-130 100-70Z"), Down(Lemon.Exact, SpellTouches.Arcane));
        // Stars run from x = -60 to 60, 30 apart, and odd ones sit 20 higher: i = 1 lands at (-30,
        // -120).
        p.Fill(Many(5, i => Star(-60 + i * 30, -100 - i % 2 * 20, 10, 4)), Lemon.Exact);
        p.Fill(Box(-110, -80, 220, 80, 6), wood).With(Box(-110, -80, 220, 12), SpellTouches.Brass).With(Box(-80, -80, 16, 80) | Box(64, -80, 16, 80), SpellTouches.Brass)
            .With(Box(-14, -64, 28, 32, 4), Gold).Shade(0.2f).Shine(0.06f);
        p.Sparkle(-30, -170, 16);
        p.Sparkle(50, -190, 12);
        p.Spellglow(0, -110, 170, 0.45f);
    }
}
