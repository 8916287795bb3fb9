/*
 * Draws two stalks, then leaves, then hangs one berry with its green cap from each stalk's end. A
 * single roll decides the kind for both berries.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sprig of strawberries or bilberries.</summary>
internal sealed class WildBerries : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var red = p.Dice.Chance(0.6f);
        p.Stroke("M0 0C0-190 60-190 60-140M0 0C0-140-56-150-56-104", Lime, 6);
        p.Fill(Many(4, i => Leaf(0, 0, i * 44 - 66, -56, 32)), Forest).Shine();
        // These points repeat the end points of the stalk path above; change them together.
        foreach (var (x, y) in new[] { (60, -140), (-56, -104) })
        {
            using var stalk = p.At(x, y);
            // Bilberries ask for 0 seeds; on strawberries every second row shifts by 8.
            p.Fill(red ? "M0 66C-50 30-36-4 0 0C36-4 50 30 0 66Z" : Circle(0, 30, 32), red ? Red : Blue)
                .With(Many(red ? 9 : 0, i => Circle(i % 3 * 16 - 20 + i / 3 % 2 * 8, 20 + i / 3 * 13, 2.2f)), Lemon).Model();
            p.Fill(Star(0, 2, 24, 8).Scaled(1, 0.55f), Lime);
        }
    }
}
