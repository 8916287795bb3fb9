/*
 * Builds the booth from the back: striped base, dark stage opening, curtains, pelmet and ledge.
 * The two puppets come after it, each in its own swaying part, and both stand at the ledge's top,
 * y -420.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped puppet booth with a scalloped pelmet and red curtains drawn back, a crocodile and a glove-puppet king playing on its little stage.</summary>
internal sealed class PlayPuppetTheatre : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, curtain) = (d.Pick(Blue, Teal, Green, Violet), d.Pick(Red, Coral.Darker(0.1f)));
        p.Shadow(240);
        // Stripes 40 wide at a step of 80 leave equal white gaps, and the sixth ends at 220, so
        // both edges of the booth are coloured.
        p.Fill(Box(-220, -400, 440, 400, 6), White).With(Many(6, i => Box(-220 + i * 80, -400, 40, 400)), stripe).Shade(0.2f);
        p.Fill(Box(-170, -640, 340, 240), Ink.Lighter(0.15f));
        p.Fill(Svg("M-170-640L-60-640C-90-560-120-480-170-420Z") | Svg("M170-640L60-640C90-560 120-480 170-420Z"), curtain).Shade(0.25f);
        // Ten scallops of radius 25, set 50 apart, span exactly -250 to 250, the pelmet's width.
        // Their centres sit on its lower edge at y -630, so half of each hangs below.
        p.Fill(Box(-250, -700, 500, 70, 8), curtain.Darker(0.1f)).With(Many(10, i => Circle(-225 + i * 50, -630, 25)), curtain.Darker(0.1f)).With(Box(-250, -700, 500, 14, 6), Gold).Shade(0.2f);
        p.Fill(Poly(-30, -700, 0, -760, 30, -700), Gold).Shade(0.2f);
        p.Fill(Box(-240, -420, 480, 30, 6), Gold.Darker(0.1f)).Shade(0.2f);
        p.Part(Movement.Sway, -70, -420);
        p.Fill(Svg("M-130-420C-140-470-120-500-90-500L10-490C30-486 30-470 10-466L-60-462L10-456C30-452 30-440 10-436L-90-430Z"), Green).With(Many(4, i => Poly(-60 + i * 18, -490, -52 + i * 18, -502, -44 + i * 18, -490)), White).Shade(0.2f);
        p.Eye(-80, -490, 8);
        p.Part(Movement.Sway, 80, -420);
        p.Fill(Box(50, -500, 60, 80, 16), d.Pick(Violet, Orange, Blue)).Shade(0.2f);
        p.Fill(Circle(80, -530, 30), Peach).Shade(0.2f);
        p.Eye(70, -534, 5);
        p.Eye(92, -534, 5);
        p.Fill(Poly(52, -556, 60, -590, 72, -566, 80, -596, 90, -566, 100, -590, 108, -556), Gold).Shade(0.2f);
    }
}
