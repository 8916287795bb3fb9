/*
 * Draws one of two ruins in the same weathered stone, which is mixed once before the branch: a
 * standing shaft with its capital on the ground, or three drums in a row. Both end up with a tuft
 * of greenery coloured by the shared local function.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What is left of a column: a broken shaft still standing beside its fallen capital, or a row of drums lying where they fell.</summary>
internal sealed class AegeanFallenColumn(bool standing = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = IslandTouches.Marble.Mix(IslandTouches.Ochre, d.Between(0.15f, 0.3f));
        p.Shadow(110);
        if (standing)
        {
            // The flutes narrow slightly with the shaft, their feet spanning x = -28 to 28 and
            // their tops -26 to 26.
            p.Fill("M-40 0L-36-220L-20-236L0-226L18-246L36-230L40 0Z", stone).Lines(Many(5, i => Line(-28 + i * 14, 0, -26 + i * 13, -224)), stone.Darker(0.25f), 3).Round(0.35f);
            p.Fill(Box(-50, -14, 100, 14, 3), stone.Darker(0.1f)).Shade(0.3f);
            p.Fill(Puff(-30, -10, 30, 16, 6, d), Olive());
            p.Fill(Box(50, -44, 90, 44, 6) | Oval(95, -44, 50, 14), stone.Lighter(0.1f)).Lines("M50-30H140", stone.Darker(0.2f), 3).Shade(0.3f);
        }
        else
        {
            for (var i = 0; i < 3; i++)
            {
                // Before the random nudge the drums sit at x = -110, -16 and 78; the placement
                // ends with each pass, so the offsets do not add up.
                using var drum = p.At(-110 + i * 94 + d.Near(0, 6), 0, d.Near(0, 3));
                p.Fill(Box(-44, -80, 86, 80, 10), stone).Lines(Many(4, k => Line(-44, -66 + k * 18, 42, -66 + k * 18)), stone.Darker(0.22f), 3).Round(0.3f);
                p.Fill(Oval(42, -40, 12, 40), stone.Lighter(0.2f)).With(Circle(42, -40, 8), stone.Darker(0.15f));
            }

            p.Fill(Puff(90, -6, 40, 14, 6, d), Olive());
        }

        static Colour Olive() => IslandTouches.Olive.Mix(Green, 0.3f);
    }
}
