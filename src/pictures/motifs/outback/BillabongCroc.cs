/*
 * Draws the crocodile side on, with the tail and body joined into one filled shape so that no seam
 * shows between them. The head is separate: an upper jaw, a lower jaw with the pink mouth, then
 * teeth and eye over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crocodile basking on the bank with its jaws agape, a long ridged tail curled behind it.</summary>
internal sealed class BillabongCroc : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(Forest.Darker(0.1f).Mix(OutbackTouches.Khaki, 0.4f), Slate.Mix(Forest, 0.4f));
        p.Shadow(140);
        p.Stroke(Many(Line(-40, -10, -56, 4), Line(50, -10, 66, 4)), hide.Darker(0.2f), 12);
        // The fourteen ridges step 16 to the right and 0.8 down, from -190, -30 to 18, -19.6,
        // following the slope of tail and back.
        p.Fill(Curve(-50, -20, -130, -20, -200, -10, -240, 0).Limb(24, 16, 8, 2) | Oval(10, -24, 80, 22), hide)
            .With(Many(14, i => Svg("M0 0L6-10L12 0Z").Moved(-190 + i * 16, -30 + i * 0.8f)), hide.Darker(0.2f)).With(Oval(10, -10, 70, 8), OutbackTouches.Khaki).Shade(0.25f);
        p.Fill(Svg("M80-34L180-44L180-34L86-24Z"), hide.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Svg("M84-22L176-20L172-8L84-10Z"), hide).With(Svg("M90-24L170-30L168-20Z"), Pink.Darker(0.1f));
        p.Fill(Many(6, i => Svg("M0 0L4 6L8 0Z").Moved(100 + i * 12, -26)), White);
        p.Eye(86, -40, 3.4f);
    }
}
