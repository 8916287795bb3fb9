/*
 * Builds the three tricks on one figure from the board upwards. The trick picks the movement,
 * tilt, crouch and arms, and top, the hip height, carries the jacket, shoulders and head along
 * with the crouch. Only trick 0 touches the ground, so it alone gets a shadow and a spray of snow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowboarder in baggy kit: 0 carving low with a hand to the snow, 1 flying with a grab, 2 spinning with arms flung wide.</summary>
internal sealed class Snowboarder(int trick = 0) : Motif
{
    public override Movement Movement => trick == 0 ? Movement.Rock : Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, trousers, helmet) = p.Outfit();
        var (skin, deck) = (d.Pick(SkiKit.Skins), d.Pick(Lime, Pink, Gold, Azure, Orange, Violet));
        var tilt = trick switch { 1 => -20f, 2 => 12f, _ => -6f };
        if (trick == 0)
        {
            // Painted before the tilted frame opens, so the shadow stays level while the rider
            // leans.
            p.Shadow(90);
        }

        using var all = p.At(0, trick == 0 ? 0 : -20, tilt);
        p.Fill(Box(-90, -14, 180, 16, 8), deck).With(Star(-40, -6, 6, 3) | Star(40, -6, 6, 3), White).With(Box(-84, -2, 168, 4, 2), Ink.Alpha(0.5f));
        p.Fill(Box(-58, -26, 30, 14, 4) | Box(28, -26, 30, 14, 4), Ink).Shine();
        // A larger crouch brings the hips nearer the board: 24 puts them at -86, 40 at -70 and 8
        // at -102, with the feet fixed at -24.
        var crouch = trick == 1 ? 40f : trick == 0 ? 24f : 8f;
        p.Stroke(Line(-40, -24, -30, -70 + crouch, 0, -110 + crouch), trousers, 24);
        p.Stroke(Line(42, -24, 30, -74 + crouch, 6, -110 + crouch), trousers.Lighter(0.12f), 24);
        var top = -110 + crouch;
        p.Fill(Svg($"M-26 {top + 10}C-30 {top - 40} -20 {top - 80} 4 {top - 80}S34 {top - 40} 28 {top + 10}Q0 {top + 18} -26 {top + 10}Z"), jacket)
            .With(Box(-28, top - 40, 60, 10), jacket.Lighter(0.4f)).Shade();
        if (trick == 2)
        {
            p.Stroke(Line(-10, top - 62, -70, top - 90), jacket.Darker(0.15f), 15);
            p.Fill(Circle(-72, top - 92, 9), helmet.Darker(0.2f));
        }
        else
        {
            p.Stroke(Line(-10, top - 60, trick == 1 ? -34 : -60, trick == 1 ? top - 10 : top - 40), jacket.Darker(0.15f), 15);
        }

        p.HelmetHead(10, top - 104, helmet, skin, 26, true);
        // The carving and grabbing hands have fixed heights near the board, whereas the flung one
        // follows top. The elbow is worked out from the hand: for trick 0 it lands at (42, -88),
        // halfway in height between shoulder -146 and hand -30.
        var hand = trick switch { 0 => (70f, -30f), 1 => (40f, -22f), _ => (80f, top - 90) };
        p.Stroke(Line(16, top - 60, hand.Item1 * 0.6f, (top - 60 + hand.Item2) / 2, hand.Item1, hand.Item2), jacket.Lighter(0.1f), 15);
        p.Fill(Circle(hand.Item1, hand.Item2, 9), helmet.Darker(0.2f));
        if (trick == 0)
        {
            using (p.Finale(Movement.Drift))
            {
                p.Fill(Puff(-120, -20, 40, 20, 7, d), White.Exact.Alpha(0.7f));
            }
        }
    }
}
