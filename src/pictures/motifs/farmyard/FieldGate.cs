/*
 * Hangs a gate between two posts: bars, then brace and upright, then posts and ironwork.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A five-barred field gate between two stout posts, braced corner to corner.</summary>
internal sealed class FieldGate : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wood) = (p.Dice, p.Dice.Pick(Wood, Straw.Darker(0.15f), Bark.Lighter(0.15f), Teal.Darker(0.1f)));
        p.Shadow(200);
        // Bars start at y -150 and step by 30 to -30; each highlight lies 3 below its bar's top.
        p.Fill(Many(5, i => Box(-170, -150 + i * 30, 340, 12, 4)), wood).Lines(Many(5, i => Line(-170, -147 + i * 30, 170, -147 + i * 30)), wood.Lighter(0.25f), 2.5f).Shade(0.12f);
        p.Fill(Line(-160, -30, 150, -150).Thick(14) | Box(-20, -156, 16, 132, 3), wood.Darker(0.1f)).Shade(0.14f);
        // The posts reach 2 units over the bar ends at -170 and 170, hiding them.
        p.Fill(Box(-206, -186, 38, 188, 6) | Box(168, -186, 38, 188, 6), Bark).Lines("M-198-160H-176M176-160H198", Bark.Lighter(0.2f), 3).With(Box(-210, -190, 46, 12, 4) | Box(164, -190, 46, 12, 4), Bark.Darker(0.2f)).Round();
        p.Fill(Box(-176, -120, 12, 30, 3) | Box(-176, -60, 12, 30, 3), Slate);
        p.Fill(Box(158, -124, 14, 24, 3), Slate);
    }
}
