/*
 * Builds the engine from back to front in three stages split by Part: boiler and fittings, then
 * the cab with its driver, then the running gear. The rails lie at y 0 and the engine faces right.
 * One matched pair of colours serves the whole drawing, the livery for bodywork and the second for
 * wheels and trim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A steam engine from the side, 220 long. Its chimney's mouth is at 74, -132.</summary>
internal sealed class Locomotive : Motif
{
    public override void Draw(Pen p)
    {
        var (livery, wheels) = p.Dice.Pick((Forest.Mix(Green, 0.4f), Red), (Red, Gold), (Blue, Red), (Teal, Coral), (Navy.Lighter(0.08f), Coral));
        // Both chimney shapes open from 61 to 87 at -133, so the mouth stays centred on 74
        // whichever is thrown.
        p.Fill(p.Dice.Chance() ? "M66-92L67-112L57-126L61-133H87L91-126L81-112L82-92Z" : "M63-92Q68-98 66-124L61-133H87L82-124Q80-98 85-92Z", Ink.Lighter(0.06f)).With(Box(50, -128, 50, 5), Gold).Round();
        p.Fill("M12-92Q18-96 18-106Q30-124 42-106Q42-96 48-92Z", Gold).Round();
        p.Fill(Arch(-20, -109, 18, 18) | Box(-34, -112, 5, 20, 2), Gold.Mix(Orange, 0.5f)).Round();
        p.Fill(Box(90, -104, 15, 14, 3), Gold).With(Oval(105, -97, 6, 7), Lamplight);
        p.Fill(Box(-48, -96, 142, 54) | Oval(94, -69, 9, 25), livery).With(Box(58, -96, 50, 54), Ink.Lighter(0.06f)).With(Many(4, i => Box(-28 + i * 28, -96, 3.4f, 54)), Gold)
            .With(Box(-50, -96, 160, 54), Down(White.Alpha(0), White.Alpha(0.32f), White.Alpha(0), Ink.Alpha(0.2f), Ink.Alpha(0.5f))).Lines("M-44-72H84", Cream, 1.4f);
        p.Halo(107, -97, 34);

        p.Part();
        p.Fill(Box(-110, -84, 14, 42, 3), livery.Darker());
        p.Fill(Box(-100, -118, 58, 76), livery).Lines(Box(-94, -76, 46, 26, 4), Gold, 1.4f).With(Oval(-71, -63, 10, 6.5f), Gold).With(Oval(-71, -63, 8, 4.6f), Red).Cast(Box(-100, -118, 58, 6)).Shade(0.1f);
        p.Fill(Box(-92, -110, 42, 28, 8), Gold).With(Box(-90, -108, 38, 24, 7), Down(Orange.Exact, Lamplight)).With(Oval(-70, -83, 11, 6), Navy);
        // The driver is shrunk to 0.42 to fit the window, and the navy oval just drawn serves as
        // shoulders.
        using (p.At(-70, -94, 0, 0.42f))
        {
            Stroller.Head(p, Stroller.Skin(p.Dice), false, Navy);
        }

        p.Fill("M-108-116Q-72-132-34-116V-113H-108Z", Ink).Shine(0.2f);

        p.Part();
        p.Fill(Box(-100, -42, 196, 22), Ink.Darker());
        p.Fill("M92-40H100L114-3H88Z", wheels).Lines("M95-36L94-3M98-36L104-3", Ink, 1.6f);
        p.Fill(Box(-112, -48, 218, 8, 2), wheels).With(Box(-112, -48, 218, 2), Gold);
        foreach (var (x, radius) in new[] { (-76, 24), (-26, 24), (24, 24), (72, 12) })
        {
            // Setting the centre at minus the radius makes large and small wheels alike touch the
            // rail at 0.
            p.SpokedWheel(x, -radius, radius, wheels);
        }

        p.Stroke("M-68-16H32M-18-16L56-30", Steel.Lighter(), 4);
        // Pins fall at -68, -18 and 32, each 8 right of and 8 below its wheel's centre, so they
        // must move with the wheels and the rod.
        p.Fill(Many(3, i => Circle(i * 50 - 68, -16, 3.4f)), Gold);
        // Drawn after the piston rod to cover its end at 56, -30.
        p.Fill(Box(54, -41, 32, 19, 5), livery).With(Many(2, i => Box(57 + i * 23, -41, 3, 19)), Gold).Model();
    }
}
