/*
 * Paints one of two deck loads, then the hull in front of it. With cargo set, the deck carries
 * jars and crates; otherwise it has poles, an awning and a cabin. The oar goes first, so that it
 * passes behind the hull, and the waterline is drawn last of all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted river barge: a long curved hull with lotus-tipped ends, a striped awning over the deck and a steering oar.</summary>
internal sealed class NileBarge(bool cargo = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Rolled before the branch, though the awning colour is used only when there is no cargo.
        var (hull, trim, awning) = (d.Pick(NileKit.Henna, NileKit.Lapis, Forest), d.Pick(Gold, Lemon), d.Pick(Coral, Teal, Gold, NileKit.Lapis));
        p.Stroke(Line(-200, -140, -250, 10), Bark, 8);
        p.Fill(Oval(-252, 4, 14, 26), Bark.Lighter(0.1f));
        if (cargo)
        {
            // Each neck starts 8 units left of its jar's centre and is 16 wide, so it stands in
            // the middle.
            p.Fill(Many(5, i => Oval(-90 + i * 44, -70, 20, 30) | Box(-98 + i * 44, -110, 16, 16, 4)), d.Pick(NileKit.Henna.Lighter(0.2f), Brick)).Model();
            p.Fill(Box(-150, -120, 60, 70, 6) | Box(130, -110, 70, 60, 6), Straw.Mix(Wood, 0.4f)).Lines(Many(4, i => Line(-150, -105 + i * 16, -90, -105 + i * 16)), Wood.Darker(0.2f), 3).Shade(0.2f);
        }
        else
        {
            // The poles come before the awning and cabin, which cover their upper ends and parts
            // of their length.
            p.Fill(Many(5, i => Box(-130 + i * 56, -150, 8, 110)), Bark);
            p.Fill(Svg("M-150-150Q40-190 180-150V-128H-150Z"), awning).With(Many(6, i => Box(-150 + i * 56, -175, 28, 50)), White.Alpha(0.85f)).Shade(0.2f);
            p.Fill(Box(-110, -90, 240, 50, 4), NileKit.Limestone).With(Many(4, i => Arch(-96 + i * 58, -84, 34, 40)), Ink.Lighter(0.3f)).Shade(0.2f);
        }

        // The gunwale lies at y = -40, where the jars, poles and cabin end, so the hull closes off
        // the deck load.
        p.Fill(Svg("M-260-110Q-240-40-200-40H200Q240-40 270-120Q262-20 210 6H-200Q-250-10-260-110Z"), Down(hull.Lighter(0.1f), hull.Darker(0.25f)))
            .With(Box(-270, -40, 540, 12), trim).With(Many(9, i => Poly(-170 + i * 40, -22, -160 + i * 40, -8, -150 + i * 40, -22)), trim.Alpha(0.8f)).Shade(0.2f);
        p.Fill(Circle(-262, -118, 14) | Circle(272, -128, 14), trim).Model();
        p.Waterline(250);
    }
}
