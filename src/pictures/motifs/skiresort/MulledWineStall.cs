/*
 * Paints the hut's back wall and lit opening first, then the mugs, urn and counter in front of
 * them. The roof follows with awning, snow and sign, and the lamps come last to hang over
 * everything behind.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber stall in the village square selling hot drinks, its counter lit and its roof hung with lamps.</summary>
internal sealed class MulledWineStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, timber) = (d.Pick(Red, Forest, Navy), Wood.Mix(Bark, 0.3f));
        p.Shadow(170);
        p.Fill(Box(-150, -200, 300, 200, 4), timber.Darker(0.2f)).Lines(Rustic.Courses(-150, -200, 300, 200, 18), Bark.Darker(), 1.5f);
        p.Fill(Box(-130, -190, 260, 90, 4), Down(Lamplight, Gold.Exact));
        p.Fill(Many(6, i => Box(-120 + i * 42, -150, 26, 30, 4)), d.Pick(Red, Teal, Gold)).Round();
        p.Fill(Box(-40, -186, 80, 30, 4), HomeDetails.Copper).Round();
        p.Vapour(0, -196, 0.8f);
        p.Fill(Box(-160, -100, 320, 26, 5), timber).Shine();
        p.Fill(Box(-150, -74, 300, 74, 4), timber).Lines(Rustic.Uprights(-150, -74, 300, 74, 20), Bark.Darker(), 2).Shade(0.2f);
        p.Part();
        p.Fill(Poly(-190, -190, 0, -290, 190, -190, 170, -190, 0, -270, -170, -190), Bark);
        // The cream stripes begin at y = -196, so they mark the hanging band and leave the slope
        // above it plain.
        p.Fill(Poly(-180, -196, 0, -286, 180, -196, 180, -176, -180, -176).Rounded(4), awning).With(Many(9, i => Box(-180 + i * 40, -196, 20, 30)), Cream).Shade(0.2f);
        p.SnowOn(Line(-184, -200, 0, -292, 184, -200), 12);
        p.Fill(Box(-70, -250, 140, 34, 5), Cream).With(Box(-64, -244, 128, 22, 3), awning.Darker(0.2f)).With(Star(0, -233, 9, 4), Gold);
        for (var i = 0; i < 7; i++)
        {
            // Seven lamps from x = -150 to 150; with radius 8 at y = -168 their tops just touch
            // the awning's lower edge at -176.
            var x = -150 + i * 50;
            p.Fill(Circle(x, -168, 8), Lamplight);
            p.Halo(x, -168, 40);
        }
    }
}
