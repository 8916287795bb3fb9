/*
 * Paints the truck's body with its dark hatch, then the seller inside the opening, then the wheels
 * and the roof sign. The seller must follow the body, or the hatch would cover them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ice-cream truck pulled up at the kerb, its hatch open, a giant cone on its roof and the seller leaning out.</summary>
internal sealed class IceCreamTruck : Motif
{
    public override void Draw(Pen p)
    {
        var (d, body) = (p.Dice, p.Dice.Pick(Pink, Azure, Mint, Lemon));
        p.Shadow(120);
        // Six scallops 23.3 apart run from x -90 to about 50, the width of the hatch, and hang
        // from its top edge at -146. Moving or widening the hatch means changing these numbers
        // too.
        p.Fill(Svg("M-120-30V-150Q-120-166-104-166H70Q90-166 96-150L120-90H130Q140-90 140-76V-30Z"), body)
            .With(Box(-120, -64, 260, 14), d.Pick(Coral, Violet, Teal)).With(Svg("M78-150H92L112-96H78Z"), Azure.Lighter(0.35f))
            .With(Box(-90, -146, 140, 70, 8), Ink.Lighter(0.2f)).With(Many(6, i => Svg("M0 0q11 14 22 0").Moved(-90 + i * 23.3f, -146)), White).Shade(0.14f).Shine(0.05f);
        p.Fill(Circle(-20, -112, 14), Peach).With(Svg("M-34-116C-34-132-6-132-6-116Z"), White).With(Circle(-16, -112, 2), Ink);
        // The coat ends at y -76, level with the hatch's lower edge.
        p.Fill(Box(-36, -98, 32, 22, 8), White);
        p.Fill(Many(Circle(-70, -28, 24), Circle(90, -28, 24)), Ink).With(Many(Circle(-70, -28, 10), Circle(90, -28, 10)), Steel);
        p.Fill(Poly(-40, -170, 0, -170, -20, -230), Straw).Lines(Many(Line(-34, -180, -14, -200), Line(-10, -176, -26, -208)), Wood, 2);
        p.Fill(Circle(-20, -180, 24), d.Pick(Pink, Mint, Lemon)).With(Circle(-20, -204, 8), Red).Shine();
        p.Fill(Box(-8, -62, 50, 20, 6), Lemon).Lines(Many(Line(0, -52, 36, -52)), Coral, 3);
    }
}
