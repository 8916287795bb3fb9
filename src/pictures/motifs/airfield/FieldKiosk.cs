/*
 * Draws a hut front in layers: boarded wall, serving window, counter and door, then the awning,
 * roof and flag that overlap them. One pair of colours serves throughout, the wall colour also
 * being the awning's ground and the stripe colour also tinting the door and roof.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The flying club's hut where tickets and tea are sold, under a striped awning and a flag.</summary>
internal sealed class FieldKiosk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, stripe) = d.Pick((White, Red), (Cream, Teal), (Lemon.Lighter(0.3f), Navy), (Mint.Lighter(0.2f), Coral));
        p.Shadow(150);
        p.Fill(Box(-130, -170, 260, 170, 4), wall).Lines(Many(12, i => Line(-130 + i * 22, -170, -130 + i * 22, 0)), wall.Darker(0.1f), 2).Shade(0.2f);
        p.Fill(Box(-100, -130, 120, 56, 4), Ink.Lighter(0.2f)).With(Box(-96, -126, 112, 48, 3), Down(Lamplight.Alpha(0.5f), Gold.Alpha(0.4f)));
        p.Fill(Box(-110, -80, 140, 14, 3), Wood).Shine(0.2f);
        p.Fill(Box(50, -120, 50, 120, 4), stripe.Darker(0.1f)).With(Circle(90, -60, 4), Gold).Shade(0.2f);
        // The two cups end at -100 + 20 = -80, the top of the counter.
        p.Fill(Many(2, i => Box(-90 + i * 50, -100, 30, 20, 10)), d.Pick(White, Gold)).Shade(0.2f);
        var awning = Svg("M-150-180H150L130-130H-130Z");
        // Stripes 23 wide at steps of 46 leave equal gaps. They start above the awning and ignore
        // its slanted ends, so the & trims them to its outline.
        p.Fill(awning, wall).With(Many(7, i => Box(-150 + i * 46, -190, 23, 60)) & awning, stripe).Shade(0.25f);
        p.Fill(Poly(-140, -176, 0, -240, 140, -176), stripe.Darker(0.2f)).Shine(0.15f);
        p.Stroke("M0-240V-300", Slate, 4);
        p.Fill("M0-300L50-288L0-276Z", d.Pick(Gold, Red, Teal));
    }
}
