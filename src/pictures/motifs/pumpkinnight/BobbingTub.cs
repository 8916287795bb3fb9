/*
 * Paints the tub from back to front: staves and hoops, dark rim, the water inset within it, then
 * the apples, so later layers cover earlier ones. The foot stands at y = 0 and up is negative. The
 * wood, hoop colour, ripples and sparkles come from p.Dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A half-barrel tub brimming with water, red and green apples bobbing in it.</summary>
internal sealed class BobbingTub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, hoop) = (Wood.Lighter(d.Between(0, 0.12f)), d.Pick(Slate.Darker(0.2f), HomeDetails.Brass.Darker(0.2f), Ink.Lighter(0.2f)));
        p.Shadow(120);
        var tub = Svg("M-110-120Q-104-50-94-4Q0 10 94-4Q104-50 110-120Z");
        // The stave lines narrow with the tub: they span -96 to 96 at the rim and -86 to 86 at the
        // foot.
        p.Fill(tub, wood).Lines(Many(9, i => Line(-96 + i * 24, -120, -86 + i * 21.5f, 0)), wood.Darker(0.3f), 2.4f)
            .With(Box(-120, -104, 240, 12) | Box(-120, -30, 240, 12), hoop).Shade(0.2f).Shine(0.06f);
        p.Fill(Oval(0, -120, 112, 26), wood.Darker(0.25f));
        p.Fill(Oval(0, -118, 102, 21), Down(Azure.Lighter(0.3f), Blue)).Lines(Many(3, i => Oval(d.Near(0, 40), -118, 30 + i * 22, 5 + i * 3)), White.Alpha(0.5f), 2);
        foreach (var (x, y, colour) in new[] { (-60f, -122f, Red), (-20f, -112f, Lime.Darker(0.1f)), (26f, -124f, Red), (62f, -114f, Gold.Mix(Red, 0.4f)), (-4f, -132f, Red.Darker(0.1f)) })
        {
            // The box ends at y + 2, so the intersection cuts off the circle's lowest 14 units and
            // the apple seems half sunk.
            p.Fill(Circle(x, y, 16) & Box(x - 20, y - 20, 40, 22), colour).With(Circle(x - 5, y - 7, 4), White.Alpha(0.6f)).Shade(0.2f);
            p.Stroke(Line(x, y - 14, x + 3, y - 22), Bark, 2.4f);
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(6, i => Circle(d.Between(-80, 80), -128 - d.Between(4, 30), d.Between(3, 6))), White.Exact.Alpha(0.8f));
        }
    }
}
