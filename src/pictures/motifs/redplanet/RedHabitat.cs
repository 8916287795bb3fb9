/*
 * Layers the cylinder over its feet, adds windows, then sets the airlock and roof panel against
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A habitat: a long white cylinder on its side, round windows lit, an airlock at one end.</summary>
internal sealed class RedHabitat : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Gold, Blue);
        p.Shadow(120);
        p.Fill(Box(-90, -20, 20, 20) | Box(70, -20, 20, 20), Slate);
        // The underside is at y -20, level with the tops of the feet, so moving one means moving
        // the other.
        p.Fill(Box(-120, -120, 240, 100, 48), Down(White, RedHues.Hull.Darker(0.1f))).With(Box(-120, -56, 240, 12), paint).With(Many(5, i => Box(-80 + i * 40, -120, 2, 100)), Steel.Alpha(0.5f)).Shade(0.18f).Shine();
        foreach (var x in new[] { -60f, -10, 40 })
        {
            p.Window(Circle(x, -88, 13), Slate);
        }

        p.Part();
        // The airlock starts at x 100 and the cylinder ends at 120, so it is drawn later to cover
        // the rounded end.
        p.Fill(Box(100, -110, 60, 90, 20), paint).With(Arch(114, -96, 32, 72), Navy).With(Circle(130, -58, 4), Lamplight).Model();
        p.Fill(Box(-40, -150, 80, 30, 6), RedHues.Solar).With(Many(4, i => Box(-40 + i * 20, -150, 2, 30)), Azure.Alpha(0.6f)).Shine(0.1f, 0.5f);
    }
}
