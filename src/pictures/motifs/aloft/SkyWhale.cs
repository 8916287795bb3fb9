/*
 * Paints the cabin and its straps first and the whale over them, so the belly hides the straps'
 * upper ends. The flipper, eye and mouth follow the body, and a small arc of stars comes last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whale of the air, with a cabin strapped beneath.</summary>
internal sealed class SkyWhale : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (hide, (rug, cabin, _)) = (p.Dice.Pick(Blue, Teal, Violet), p.Paints());
        p.Stroke("M-6 30L0 62M44 30L40 62", Bark, 1.8f);
        p.Fill("M-22 60H64Q60 86 42 86H0Q-18 86-22 60Z", cabin).With(Box(-30, 60, 100, 4), Gold).Shade();
        for (var i = 0; i < 3; i++)
        {
            p.Window(Circle(i * 21, 74, 5));
        }

        p.Part();
        p.Fill(Leaf(-88, -34, -126, -56, 24, -4) | Leaf(-90, -32, -66, -70, 24, 4), hide.Darker(0.12f));
        // The calls in this chain paint in order: belly, throat lines, spots, cheek, then girth
        // strap and rug. The seven spots zigzag, even ones at y = 10 to 4 and odd ones at -1 to
        // -5.
        p.Fill("M108-4C108-44 70-56 30-52C-20-48-44-4-68-10Q-82-16-84-40L-95-38C-98 20-44 46 30 46C80 46 108 32 108-4Z", Down(hide.Lighter(0.2f), hide))
            .With("M112 4Q76 22 50 12Q0 34-70 22V60H112Z", Cream).Lines("M104 18Q50 42-30 34M96 28Q50 48 0 42", hide.Alpha(0.4f), 1.4f)
            .With(Many(7, i => Star(i * 9 - 74, 10 - i % 2 * 10 - i, 2.8f, 1.2f)), Cream).With(Circle(58, 2, 6), Pink.Alpha(0.7f))
            .Lines("M20-60Q12 0 20 50", Bark, 4).With(Box(-8, -70, 50, 50, 8), Gold).With(Box(-4, -70, 42, 46, 6), rug).With(Star(17, -38, 9, 4), Cream).Shade(0.1f);
        p.Stroke("M106 6Q78 20 60 12", hide.Darker(0.5f), 1.6f);
        p.Fill(Leaf(8, 12, -32, 44, 24, -5), hide.Darker(0.15f)).Shine();
        p.Eye(68, -8, 4.6f);
        using (p.Finale())
        {
            // The stars arch from y = -64 at the ends to -80 in the middle.
            p.Fill(Many(5, i => Star(46 + i * 10, -80 + (i - 2) * (i - 2) * 4, 5, 2)), Lamplight);
        }
    }
}
