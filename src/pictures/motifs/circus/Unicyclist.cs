/*
 * Builds upwards from the ground: wheel, post, saddle and rider, then the clubs. The rider's
 * origin at -154 falls within the saddle, so the two must be moved together. The clubs have their
 * own Bob movement, apart from the Rock of the whole.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A juggler pedalling a tall unicycle, with three clubs in the air.</summary>
internal sealed class Unicyclist : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (frame, club) = (p.Dice.Pick(Red, Teal, Gold, Blue), p.Dice.Pick(Coral, Lemon, White));
        p.Shadow(40);
        // Centre height equals the radius, 36, so the tyre just touches y = 0.
        p.Fill(Circle(0, -36, 36), Ink).With(Circle(0, -36, 26), frame.Lighter(0.4f)).Lines(Fittings.Spokes(0, -36, 0, 26, 8), Ink, 2.4f).With(Circle(0, -36, 6), Gold);
        p.Stroke(Line(0, -36, 0, -150), frame, 8).Lines(Line(-1, -36, -1, -150), White.Alpha(0.4f), 2);
        p.Stroke(Line(-14, -24, 14, -48), Slate, 4);
        p.Fill(Box(-18, -158, 36, 10, 5), Ink);
        new Artiste(CircusCostume.Spangles, new(0, -154), 0, [-34, -210, -38, -250], [34, -206, 40, -250], [-22, -110, -14, -48], [24, -96, 14, -20]) { Suit = p.Dice.Pick(Violet, Teal, Coral), Slippers = false }.Draw(p);
        using (p.Finale(Movement.Bob))
        {
            foreach (var (x, y, turn) in new[] { (-44, -300, -30f), (0, -340, 10f), (46, -296, 40f) })
            {
                // Club and band take the same turn and then the same move, which keeps the band in
                // place on the club.
                p.Fill(Svg("M0-20Q6-20 5 0L3 18H-3L-5 0Q-6-20 0-20Z").Turned(turn).Moved(x, y), club).With(Box(-6, -6, 12, 4).Turned(turn).Moved(x, y), Red).Shade(0.2f);
            }
        }
    }
}
