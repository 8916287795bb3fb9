/*
 * Builds the armillary from the stand upwards, then the half ring behind the globe, the globe
 * itself and the full rings over it. The sparks and the glow come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great armillary on a carved stand: brass rings round a blue globe of gold stars, which turns slowly.</summary>
internal sealed class StarGlobe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Bark, Wood.Darker(0.2f), SpellTouches.Indigo.Darker(0.2f));
        p.Shadow(90);
        p.Fill(Svg("M-80 0Q-60-34-20-40H20Q60-34 80 0Z"), wood).With(Box(-80, -10, 160, 10), wood.Darker(0.25f)).Shade(0.2f).Shine(0.1f);
        p.Fill(Svg("M-14-40Q-22-90-10-120H10Q22-90 14-40Z"), wood).With(Many(3, i => Box(-20, -60 - i * 20, 40, 5)), SpellTouches.Brass).Round();
        p.Fill(Svg("M-40-118Q0-104 40-118L34-132H-34Z"), SpellTouches.Brass).Shade(0.3f);
        p.Part();
        // Globe, rings and knobs are placed from Y and R, but the half ring and the globe's curved
        // lines have -250 and 112 written into their paths, so a change here must be made there
        // too.
        const float Y = -250, R = 112;
        p.Stroke(Svg("M-112-250A112 112 0 0 0 112-250"), SpellTouches.Brass.Darker(0.2f), 12);
        p.Fill(Circle(0, Y, 72), Down(SpellTouches.Indigo.Lighter(0.2f), SpellTouches.Midnight.Darker(0.2f)))
            .With(Many(9, i => Star(d.Between(-60, 60), Y + d.Between(-60, 60), d.Between(5, 10), 2.2f, 4)), Lemon)
            .Lines(Svg("M-72-250Q0-220 72-250M-60-290Q0-270 60-290M-60-210Q0-190 60-210"), Azure.Alpha(0.5f), 2.4f).Model();
        // Both tilted rings turn about (0, Y), which keeps them centred on the globe.
        p.Stroke(Oval(0, Y, R, 30).Turned(-24, 0, Y), SpellTouches.Brass, 9);
        p.Stroke(Oval(0, Y, 30, R).Turned(18, 0, Y), SpellTouches.Brass.Lighter(0.1f), 8);
        p.Stroke(Oval(0, Y, R, R * 0.55f), Gold, 7);
        // The knobs land at y = -370 and y = -134, the lower one over the rim of the stand's cup.
        p.Fill(Circle(0, Y - R - 8, 10) | Circle(0, Y + R + 4, 10), SpellTouches.Brass).Model();
        p.Fill(Star(0, Y - R - 32, 24, 9), Lemon).Shade(0.2f);
        p.Sparkle(-96, Y - 90, 14);
        p.Sparkle(104, Y + 30, 10);
        p.Spellglow(0, Y, 150, 0.3f);
    }
}
