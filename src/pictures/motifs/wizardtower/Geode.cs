/*
 * Draws the rock, a hollow inside it, then a ring of crystals pointing inwards at a star. The ring
 * and the star share the centre (0, -165), and so does the glow, so they must move together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great split geode taller than the wizard, its hollow lined with glowing crystal points round a heart of light.</summary>
internal sealed class Geode : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gem = d.Pick((Colour)0x9A7CE8, (Colour)0x5FD6D0, (Colour)0xF28FC0, (Colour)0x6FA8F2);
        var rock = p.Palette.Rock.Mix(Slate, 0.4f);
        p.Shadow(200);
        var shell = Blob(-200, 0, -220, -160, -150, -320, 0, -370, 150, -320, 220, -160, 200, 0);
        p.Fill(shell, rock).With(Many(10, i => Oval(d.Between(-180, 180), d.Between(-330, -20), d.Between(20, 40), d.Between(10, 20))), rock.Lighter(0.2f).Alpha(0.6f)).Model();
        // Lies 30 to 60 inside the shell, which leaves the rock's thickness showing.
        var hollow = Blob(-150, -30, -170, -160, -110, -280, 0, -310, 110, -280, 170, -160, 150, -30);
        p.Fill(hollow, Outward(White.Exact, gem.Lighter(0.3f).Exact, gem.Darker(0.35f).Exact));
        p.Part();
        for (var i = 0; i < 26; i++)
        {
            var turn = i * 360f / 26;
            var rim = Polar(0, -165, 148, turn);
            // Pulls y 5% towards the centre, turning the circle of 148 into an oval about 141 high
            // from its middle.
            var (x, y) = (rim[0] * 1.0f, -165 + (rim[1] + 165) * 0.95f);
            // Crystals are built pointing up from their base, so the half turn aims them at the
            // centre.
            using var at = p.At(x, y, turn + 180);
            // Even the longest, 90, stops about 50 from the centre, clear of the star's 48.
            var tall = d.Between(50, 90);
            p.Fill(Poly(-14, 0, -12, -tall * 0.8f, 0, -tall, 12, -tall * 0.8f, 14, 0), Down(gem.Lighter(0.5f).Exact, gem.Exact))
                .With(Poly(0, 0, 0, -tall, 12, -tall * 0.8f, 14, 0), gem.Darker(0.3f).Exact.Alpha(0.55f));
        }

        p.Fill(Star(0, -165, 48, 14, 6), White.Exact.Alpha(0.9f));
        p.Sparkle(-60, -240, 16);
        p.Sparkle(70, -100, 12);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -165, 320, gem.Exact, 0.4f);
        }
    }
}
