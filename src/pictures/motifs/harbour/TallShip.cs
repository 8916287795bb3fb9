/*
 * Draws masts and sails first, then jibs and rigging, and the hull last of all but its fittings
 * and the waterline, so that the hull hides the feet of the masts. Each mast is a position and a
 * height, and its flag, yards and four sails are worked out from those two numbers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A three-masted sailing ship under a cloud of square sails, flags flying, coming in from the sea.</summary>
internal sealed class TallShip : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The canvas pick names its type because bare hex literals would otherwise be inferred as
        // integers.
        var (hull, band, canvas, flag) = (d.Pick(Ink.Lighter(0.1f), Navy, Forest.Darker(0.2f), Red.Darker(0.2f)), d.Pick(White, Gold, Cream), d.Pick<Colour>(0xFFF7E8, 0xF6EEDC, 0xFFFFFF), d.Pick(Red, Gold, Blue, Coral));
        p.Stroke("M-150-40L-120-150M176-40L250-120", Bark, 4);
        foreach (var (x, tall) in new[] { (-90f, 250f), (10f, 290f), (110f, 260f) })
        {
            p.Stroke(Line(x, -40, x, -40 - tall), Bark, 6);
            p.Fill(Poly(x, -40 - tall - 30, x + 26, -40 - tall - 24, x, -40 - tall - 16), flag);
            for (var i = 0; i < 4; i++)
            {
                // Sails widen downwards and scale with the mast. On the middle one, 290 tall, the
                // yards are at y -340, -270.4, -200.8 and -131.2, and each sail is 58 deep,
                // leaving about 11 to the next yard.
                var (top, width, height) = (-50 - tall + i * tall * 0.24f, 46 + i * 9f, tall * 0.2f);
                p.Stroke(Line(x - width - 4, top, x + width + 4, top), Bark, 3.4f);
                // The sail is outlined around x 0 with its top at y 0, then moved to hang 2 below
                // its yard.
                p.Fill(Svg($"M{-width} 0H{width}Q{width + 6} {height * 0.5f} {width + 2} {height}Q0 {height + 10} {-width - 2} {height}Q{-width - 6} {height * 0.5f} {-width} 0Z").Moved(x, top + 2),
                    Down(canvas, canvas.Darker(0.1f))).Lines(Svg($"M{-width + 4} {height * 0.55f}Q0 {height * 0.8f} {width - 4} {height * 0.55f}").Moved(x, top + 2), canvas.Darker(0.14f), 1.4f).Shade(0.16f);
            }
        }

        p.Fill(Svg("M130-200L250-118L140-70Z"), Down(canvas, canvas.Darker(0.1f))).Shade(0.16f);
        p.Fill(Svg("M120-150L214-100L130-70Z"), canvas.Darker(0.04f)).Shade(0.16f);
        // The three lines begin at the mast tops, (110, -300), (10, -330) and (-90, -290), as
        // fixed numbers, so they don't follow a change to the mast table.
        p.Stroke("M110-300L250-120M10-330L130-200M-90-290L-186-80", Ink.Alpha(0.6f), 1.4f);

        p.Part();
        p.Fill("M-190-70L-160-80H170L236-96Q220-40 170 0H-150Q-186-30-190-70Z", Down(hull.Lighter(0.12f), hull.Darker(0.1f)))
            .With(Box(-200, -62, 460, 14), band).With(Many(10, i => Box(-140 + i * 30, -60, 14, 10, 2)), hull.Darker(0.3f))
            .With(Box(-200, -18, 460, 18), Red.Darker(0.3f)).Shade(0.16f);
        p.Fill(Poly(-190, -70, -196, -112, -150, -112, -150, -80), hull.Lighter(0.1f)).Lines("M-196-104H-150", band, 4).Shade(0.14f);
        p.Fill(Svg("M226-94L262-110L266-100L232-86Z"), Gold);
        p.Waterline(210);
    }
}
