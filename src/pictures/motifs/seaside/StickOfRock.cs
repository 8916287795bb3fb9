/*
 * Stands three sticks on nearby feet, opened like a fan by turns of -12, 0 and 12, and ties the
 * ribbon over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Sticks of seaside rock in cellophane, pink with a peppermint stripe, bundled with a ribbon.</summary>
internal sealed class StickOfRock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        foreach (var (x, turn, paint) in new[] { (-22f, -12f, Pink), (0f, 0f, d.Pick(Pink, Lemon, Mint)), (22f, 12f, d.Pick(Pink, Azure)) })
        {
            using var stick = p.At(x, 0, turn);
            p.Fill(Box(-12, -200, 24, 200, 12), paint).With(Many(8, i => Box(-12, -190 + i * 24, 24, 6).Turned(-20)), Cream).With(Box(-12, -200, 24, 14, 7), Cream).Round();
        }

        p.Fill(Box(-40, -80, 80, 18, 6), d.Pick(Red, Blue)).Shade();
        // The bow's colour is rolled separately from the band's, so the two may differ.
        p.Fill(Leaf(-8, -72, -40, -40, 14) | Leaf(8, -72, 40, -40, 14), d.Pick(Red, Blue).Darker(0.1f));
    }
}
