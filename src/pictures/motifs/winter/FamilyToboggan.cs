/*
 * Lays the runner, deck and struts first and seats three riders on them from back to front. The
 * first two are placed in the toboggan's own coordinates, the third in a smaller frame of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden toboggan with three riders, the front one's boots on the curl; 280 long, facing right and down.</summary>
internal sealed class FamilyToboggan : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var slat = p.Dice.Pick(Wood, Wood.Lighter(0.1f), Red.Mix(Wood, 0.4f));
        p.Shadow(150);
        p.Stroke("M-130-4H120Q160-8 150-50Q146-66 134-60", slat.Darker(0.3f), 8);
        p.Fill(Box(-132, -34, 260, 14, 5), slat).With(Many(8, i => Box(-120 + i * 32, -34, 3, 14)), slat.Darker(0.25f)).Shine();
        p.Stroke("M-110-4V-24M-30-4V-24M50-4V-24", slat.Darker(0.3f), 6);
        new Posture(new(-86, -44), -8, [-66, -96, -40, -112], [-70, -70, -40, -76]) { Legs = [[-52, -58, -20, -46], [-56, -54, -24, -40]], IsWrappedUp = true }.Draw(p);
        p.Part();
        new Posture(new(-10, -44), -6, [10, -92, 34, -104], [8, -68, 38, -70]) { Legs = [[26, -58, 58, -46], [22, -54, 54, -40]], IsWrappedUp = true }.Draw(p);
        p.Part();
        // Numbers inside are local to this frame: a foot at 70, -4 lands at 70 + 0.8 × 70 = 126
        // across and at height -47.2.
        using (p.At(70, -44, 0, 0.8f))
        {
            new Posture(new(0, 0), -4, [18, -60, 40, -90], [22, -36, 56, -60]) { Legs = [[34, -14, 70, -4], [30, -10, 64, 2]], IsWrappedUp = true }.Draw(p);
        }
    }
}
