/*
 * Draws a steam pump in profile, from the wagon bed up to the boiler and chimney, then the seat
 * and shaft. The wheels come last so that they overlap the bed. Everything stands on y = 0, with
 * negative y going up.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A horse-drawn steam pump of old, now shining in the museum: a tall brass boiler on a red wagon.</summary>
internal sealed class SteamPump : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Box(-120, -80, 220, 26, 6), BrigadeKit.Engine).Shade();
        p.Fill(Box(-90, -210, 60, 130, 26), BrigadeKit.Brass).With(Many(3, i => Box(-90, -190 + i * 40, 60, 6)), BrigadeKit.Brass.Darker(0.25f)).Round(0.5f);
        p.Fill(Box(-76, -260, 32, 54, 4), Ink.Lighter(0.1f)).With(Box(-80, -262, 40, 10, 3), BrigadeKit.Brass).Round();
        p.Fill(Box(-20, -150, 50, 70, 10), BrigadeKit.Engine.Darker(0.1f)).With(Circle(5, -115, 16), BrigadeKit.Brass).Shade();
        p.Fill(Box(40, -130, 50, 20, 6), Bark).Shade();
        p.Stroke(Line(100, -60, 190, -70), Wood, 7);
        // Each pair is a wheel's centre x and radius; centring at -r rests both sizes on the
        // ground.
        foreach (var (x, r) in new[] { (-80f, 48f), (60f, 38f) })
        {
            p.Fill(Circle(x, -r, r) - Circle(x, -r, r - 7), BrigadeKit.Engine.Darker(0.2f));
            // Four diameters, 45 degrees apart, make eight spokes.
            p.Stroke(Many(4, i => Line(Polar(x, -r, r - 4, i * 45)[0], Polar(x, -r, r - 4, i * 45)[1], Polar(x, -r, r - 4, i * 45 + 180)[0], Polar(x, -r, r - 4, i * 45 + 180)[1])), BrigadeKit.Engine.Darker(0.1f), 4);
            p.Fill(Circle(x, -r, 9), BrigadeKit.Brass).Model();
        }
    }
}
