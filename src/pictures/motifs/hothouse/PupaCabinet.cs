/*
 * Paints the cabinet from back to front: feet, case, pale interior with three bars, fifteen
 * chrysalises, the butterfly, then the frame and a streak of glare over the lot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The hatching cabinet: a glazed wooden box where chrysalises hang in rows, one butterfly just out.</summary>
internal sealed class PupaCabinet : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wood) = (p.Dice, p.Dice.Pick(Wood, Forest.Lighter(0.1f), Teal.Darker(0.1f)));
        p.Shadow(90);
        p.Fill(Box(-86, -40, 14, 40) | Box(72, -40, 14, 40), wood.Darker(0.3f));
        p.Fill(Box(-96, -230, 192, 196, 8), wood).Round();
        p.Fill(Box(-80, -214, 160, 164, 4), Cream.Mix(Mint, 0.3f)).With(Many(3, i => Box(-80, -206 + i * 54, 160, 4)), wood.Darker(0.25f));
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                // The y matches the lower edge of this row's bar: for row 0 the bar starts at -206
                // and is 4 tall, giving -202. Change the 54 spacing in both places.
                var (x, y) = (-60 + i * 30, -202 + row * 54);
                p.Fill(Oval(x, y + 18, 7, 14), d.Pick(Lime, Green.Lighter(0.2f), Gold)).With(Circle(x, y + 12, 2), Gold.Lighter(0.3f));
            }
        }

        p.Fill("M40-108C60-130 80-118 70-98Q54-94 40-108ZM40-108C20-130 0-118 10-98Q26-94 40-108Z", d.Pick(Azure, Orange, Pink)).With(Oval(40, -100, 3, 10), Ink);
        // Cutting the window out of the case leaves a frame 16 wide, so the contents already
        // painted stay visible.
        p.Fill(Box(-96, -230, 192, 196, 8) - Box(-80, -214, 160, 164, 4), wood.Lighter(0.08f)).Shine(0.08f);
        p.Fill("M-70-214L-10-214L-60-60L-80-60Z", White.Alpha(0.3f));
    }
}
