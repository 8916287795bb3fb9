/*
 * Paints the shield and its skull first, then lays the blades over them, with one hilt colour
 * shared by guard and knuckle bow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two curved cutlasses crossed on a wooden shield, hung on the wall for show.</summary>
internal sealed class CrossedCutlasses : Motif
{
    public override void Draw(Pen p)
    {
        var (shield, hilt) = (p.Dice.Pick(Red, Navy, Forest), p.Dice.Pick(Gold, Gold.Darker(0.15f)));
        p.Fill("M-60-100H60Q64-30 0 0Q-64-30-60-100Z", shield).Lines("M-54-92H54Q56-34 0-8Q-56-34-54-92Z", Gold, 3).Shade(0.2f).Shine(0.06f);
        p.Fill(Circle(0, -60, 18), Cream).With(Circle(-6, -62, 4) | Circle(6, -62, 4), Ink);
        p.Both(() =>
        {
            p.Fill("M-80-130Q-20-90 70-20L62-12Q-30-84-86-124Z", Steel.Lighter(0.3f)).Shine(0.2f, 0.5f);
            // The turning point (77, -25) is the centre of this box, 60 + 17 and -30 + 5, so the
            // guard tilts in place. The grip below does the same about (75, 3).
            p.Fill(Box(60, -30, 34, 10, 4).Turned(40, 77, -25), hilt);
            p.Fill(Box(70, -8, 10, 22, 4).Turned(40, 75, 3), Bark);
            p.Stroke("M58-34Q84-40 88-12", hilt, 4);
        });
    }
}
