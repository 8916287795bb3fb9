/*
 * Draws one goose in two poses chosen by the grazing flag, which swaps the body outline, the head
 * position and the ribbon path. Legs, wing and belly are shared by both poses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey goose with a ribbon on, stretching its neck to honk or down to graze.</summary>
internal sealed class WalkingGoose(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var ribbon = p.Dice.Pick(Blue, Red, Teal);
        p.Shadow(55);
        p.Stroke("M-6-20L-8 0M8-20L10 0", Orange, 5);
        p.Fill(grazing ? "M-58-48Q-70-64-46-64Q-10-80 26-56Q50-46 58-10Q62 8 44-2Q26-18-20-18Q-54-20-58-48Z" : "M-58-48Q-70-64-46-64Q-10-76 20-54Q24-90 30-110Q44-122 54-106Q40-86 44-50Q46-26-20-18Q-54-20-58-48Z", Slate.Lighter(0.3f))
            .With(Svg("M-40-52Q-14-60 10-40Q-14-30-40-52Z"), Slate.Darker(0.15f)).With(Oval(0, -22, 40, 10), Cream).Model();
        // This point must sit on the head of the matching outline above, since beak and eye are
        // offset from it: upright, the eye lands at 42, -114.
        var (bx, by) = grazing ? (52f, -6f) : (44f, -112f);
        p.Fill(Poly(bx + 4, by - 4, bx + 22, by + 2, bx + 4, by + 8), Orange);
        p.Fill(Circle(bx - 2, by - 2, 3), Ink);
        p.Stroke(grazing ? "M28-40Q36-30 30-22" : "M22-74Q32-68 40-74", ribbon, 6);
    }
}
