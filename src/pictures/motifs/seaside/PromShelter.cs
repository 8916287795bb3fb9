/*
 * Layers the shelter from glass to posts, optional bench, brackets, roof, trim and finial, so the
 * bench stands in front of the glass and the roof covers the post tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glazed shelter on the promenade under its fretted iron roof, with or without its own bench inside.</summary>
internal sealed class PromShelter(bool bench = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (iron, roof) = (d.Pick(Teal, Forest, Navy, Green), d.Pick(Coral, Teal.Darker(0.2f), Red.Darker(0.1f), Slate));
        p.Shadow(140);
        p.Fill(Box(-160, -190, 320, 170), Azure.Lighter(0.5f).Alpha(0.55f));
        p.Stroke(Many(5, i => Line(-150 + i * 75, -4, -150 + i * 75, -210)), iron, 12);
        p.Stroke(Many(Line(-150, -120, 150, -120), Line(-150, -190, 150, -190)), iron, 5);
        if (bench)
        {
            p.Fill(Box(-130, -70, 260, 14, 4), Wood).Shade();
            p.Fill(Box(-130, -118, 260, 10, 4) | Box(-130, -100, 260, 10, 4), Wood.Lighter(0.1f)).Shade();
            p.Stroke(Many(Line(-120, -56, -120, -4), Line(120, -56, 120, -4)), Ink, 7);
        }
        // Four brackets, each 75 wide, start at the same x steps as the posts and fill the bays
        // between them; Thick turns the open curve into a fillable shape.
        p.Fill(Many(4, i => Svg("M0 0Q37 34 75 0").Thick(6).Moved(-150 + i * 75, -210)), iron);
        p.Fill("M-186-208L-100-280H100L186-208Z", roof).Lines(Many(9, i => Line(-170 + i * 42, -210, -90 + i * 22, -278)), roof.Darker(0.2f), 3).Shade(0.2f);
        // Subtracting the box removes the circles above y -208, the eave line, leaving scallops 13
        // deep, from -208 to -195.
        p.Fill(Many(12, i => Circle(-176 + i * 32, -206, 11)) - Box(-200, -260, 400, 52), Cream).Shade();
        p.Fill(Box(-40, -300, 80, 22, 4) | Circle(0, -300, 20), roof.Darker(0.15f)).Model();
        p.Fill(Circle(0, -326, 8), Gold).Model();
    }
}
