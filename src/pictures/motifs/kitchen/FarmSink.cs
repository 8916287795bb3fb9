/*
 * Paints from the back forwards: tap, suds, washing-up, then the front of the sink, which hides
 * the lower ends of what stands in it. The towel hangs over that front, and loose bubbles are
 * added last with a movement of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep glazed sink brimming with suds and washing-up, under a brass swan-neck tap; 260 wide.</summary>
internal sealed class FarmSink : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = p.Dice.Pick(HomeDetails.Glazes);
        p.Stroke("M-10-150V-196Q-10-226 30-226Q64-226 64-196V-180", HomeDetails.Brass, 12).Round();
        p.Fill(Box(-26, -160, 32, 16, 5) | Box(-70, -170, 22, 22, 6) | Box(28, -170, 22, 22, 6), HomeDetails.Brass).Model();
        p.Fill(Many(5, i => Circle(-80 + i * 40, -160 - i % 2 * 14, 26)) | Box(-110, -160, 220, 30), White).With(Many(6, i => Circle(-84 + i * 34, -166, 6)), Azure.Lighter(0.5f)).Shade(0.2f, 0.3f);
        // The two lists share no colour, so the plates always differ.
        var (first, second) = (p.Dice.Pick(Coral, Blue, Green), p.Dice.Pick(Gold, Teal, Violet));
        // Rim and centre turn by the same angle about the same point, which keeps them concentric.
        // The second plate does likewise.
        p.Fill(Oval(-70, -186, 16, 46).Turned(-18, -70, -186), White).With(Oval(-70, -186, 12, 38).Turned(-18, -70, -186), first).Model();
        p.Fill(Oval(-34, -190, 16, 48).Turned(-8, -34, -190), White).With(Oval(-34, -190, 12, 40).Turned(-8, -34, -190), second).Model();
        p.Stroke("M10-170L70-250", Ink.Lighter(0.2f), 10);
        p.Fill(Svg("M-8-150H36Q34-120 14-118Q-6-120-8-150Z"), glaze.Lighter(0.2f)).Model();
        p.Fill(Box(52, -210, 16, 70, 4), Coral).With(Box(48, -214, 24, 14, 4), White).Round();
        var enamel = p.Dice.Pick(Azure.Lighter(0.35f), Mint.Lighter(0.1f), Pink.Lighter(0.2f));
        p.Fill(Box(-130, -146, 260, 146, 14), enamel).With(Box(-130, -146, 260, 18, 8), enamel.Lighter(0.4f)).Lines(Box(-112, -120, 224, 104, 10), enamel.Darker(0.2f), 3).Round(0.3f);
        var towel = p.Dice.Pick(Red, Blue, Teal, Coral);
        // Three bands and three stripes are joined into one shape before the translucent colour
        // goes on, so their crossings come out no darker.
        p.Fill(Svg("M20-150H86V-40Q70-30 53-40Q36-30 20-40Z"), White).With(Many(3, i => Box(20, -130 + i * 34, 66, 12)) | Many(3, i => Box(26 + i * 22, -150, 8, 110)), towel.Alpha(0.8f)).Shade(0.2f);
        p.Fill(Box(16, -156, 74, 14, 4), towel).Round();
        using (p.Finale(Movement.Glide))
        {
            // Heights cycle through -250, -280 and -310 while radii alternate between 8 and 13,
            // which breaks up the row.
            p.Fill(Many(5, i => Circle(-70 + i * 36, -250 - i % 3 * 30, 8 + i % 2 * 5)), White.Alpha(0.7f));
        }
    }
}
