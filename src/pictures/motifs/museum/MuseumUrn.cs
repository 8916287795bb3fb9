/*
 * Paints a marble pedestal common to the three kinds, then the pot that the derived class's kind
 * selects. Each pot's outline starts at y -128, the top of the pedestal's cap, so changing the
 * pedestal's height means moving all three. Lids, handles and lips follow the body they sit on.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ancient pot on a pedestal: a two-handled amphora with figures, a round storage jar, or a slender painted vase.</summary>
internal abstract class MuseumUrn(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = d.Pick<Colour>(0xD0703C, 0xC25A34, 0xB8864E);
        var black = Ink.Darker(0.2f);
        p.Shadow(60);
        p.Fill(Box(-50, -120, 100, 120, 4), Down(Exhibits.Marble, Steel)).With(Box(-56, -128, 112, 14, 4), Exhibits.Marble.Lighter(0.2f)).Shade(0.3f);
        switch (kind % 3)
        {
            case 1:
                var jar = Svg("M-40-128C-90-150-90-250-40-270H40C90-250 90-150 40-128Z");
                p.Fill(jar, d.Pick(Teal, Blue, Exhibits.Fossil)).With(Box(-90, -230, 180, 16) | Box(-90, -170, 180, 10), Gold).With(Many(6, i => Circle(-60 + i * 24, -200, 8)), White.Alpha(0.8f)).Model();
                // The lid's foot is at -266, four below the jar's rim at -270, so the two overlap
                // without a gap.
                p.Fill(Box(-30, -290, 60, 24, 6), d.Pick(Teal, Blue).Darker(0.2f)).Round();
                break;
            case 2:
                var vase = Svg("M-20-128C-40-150-50-220-24-300C-14-330-16-350-24-366H24C16-350 14-330 24-300C50-220 40-150 20-128Z");
                // The white bands are 70 apart, at -330, -260 and -190.
                p.Fill(vase, d.Pick(Blue, Navy.Lighter(0.1f), Forest)).With(Many(3, i => Box(-50, -330 + i * 70, 100, 8)), White).With(Blob(-20, -260, 10, -280, 20, -240, -10, -220), White.Alpha(0.85f)).Round();
                break;
            default:
                var body = Svg("M-24-128C-70-170-70-250-30-290V-330H30V-290C70-250 70-170 24-128Z");
                // One figure's outline is used twice, moved to x -20 and 20, over the black band
                // that it needs for contrast.
                p.Fill(body, clay).With(Box(-70, -270, 140, 80), black).With(Many(2, i => Svg("M0-200C-8-220-4-250 6-258L10-238C16-230 14-212 8-200Z").Moved(-20 + i * 40, 0)), clay.Lighter(0.1f))
                    .With(Box(-70, -186, 140, 8) | Box(-70, -276, 140, 6), clay.Lighter(0.2f)).Round();
                p.Stroke(Many(Curve(-30, -320, -70, -318, -48, -280), Curve(30, -320, 70, -318, 48, -280)), clay.Darker(0.1f), 10);
                // The lip spans -342 to -328 and so covers the neck's top edge at -330 and the
                // upper ends of the handles.
                p.Fill(Box(-40, -342, 80, 14, 5), clay.Darker(0.1f));
                break;
        }
    }
}
