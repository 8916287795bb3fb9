/*
 * Stacks the clock from the floor up, so that each part overlaps the one below; the pendulum comes
 * between trunk and hood.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall wooden longcase clock with a round dial, an arched hood and a brass pendulum behind a little window.</summary>
internal sealed class MuseumLongcase : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Exhibits.Mahogany, Bark, Wood.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Box(-64, -60, 128, 60, 4), wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-48, -330, 96, 270, 4), wood).With(Box(-28, -300, 56, 160, 20), Ink.Darker(0.1f)).Shade(0.2f);
        // The rod goes on after the dark window and before the hood, which hides its top. The bob
        // reaches down to -152, above the window's foot at -140.
        p.Stroke(Line(0, -300, 0, -180), Exhibits.Brass, 4);
        p.Fill(Circle(0, -170, 18), Exhibits.Brass).Model();
        p.Fill(Box(-64, -470, 128, 150, 6) | Arch(-64, -520, 128, 100), wood.Lighter(0.1f)).Shade(0.2f);
        // Twelve hour dots, 30 degrees apart, sit at radius 38 inside the dial of 48.
        p.Fill(Circle(0, -420, 48), Cream).Lines(Circle(0, -420, 48), Exhibits.Brass, 6).With(Many(12, i => Circle(Polar(0, -420, 38, i * 30)[0], Polar(0, -420, 38, i * 30)[1], 3)), Ink)
            .Lines(Many(Line(0, -420, 0, -450), Line(0, -420, 22, -410)), Ink, 5).Shade(0.15f);
        p.Fill(Many(3, i => Circle(-40 + i * 40, -530, 8)), Exhibits.Brass);
    }
}
