/*
 * Draws the lorry on its outriggers, then, after Part, the boom in three tapering sections from
 * hinge to knee to wrist to the hose. The local Section function paints each length in the lorry's
 * colour, and the joints are painted over the sections to cover where they meet. The hose hangs
 * from the last section to Nozzle, which other motifs can line up with.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A pump lorry with its boom unfolded high over the site, 620 across. The hose at the boom's end hangs down to
/// <see cref="Nozzle"/>, where someone takes hold of it.
/// </summary>
internal sealed class ConcretePump : Motif
{
    /// <summary>
    /// This is in the motif's own coordinates. Its x also places the end of the boom, so moving it
    /// sideways bends the last section too.
    /// </summary>
    public static readonly SKPoint Nozzle = new(430, -150);

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Crew.Plant, White, Crew.Safety, Red.Lighter(0.1f));
        p.Shadow(150);
        p.Stroke(Many(Line(-100, -52, -150, -4), Line(90, -52, 140, -4)), Slate, 8);
        // The pads are centred at x -150 and 140, where the outrigger legs end.
        p.Fill(Box(-164, -10, 28, 10, 2) | Box(126, -10, 28, 10, 2), Wood);
        p.Fill(Box(-130, -64, 250, 18, 4), Ink.Lighter(0.1f));
        p.Fill("M66-46V-132Q66-140 74-140H108Q118-140 120-130L130-88V-46Z", paint).With(Box(118, -84, 14, 30, 3), Steel).Shade(0.15f);
        p.CabWindow(Svg("M76-132H106L116-100H76Z"), 94, -108, 0.42f);
        p.Fill(Box(-126, -110, 180, 46, 6), paint.Darker(0.1f)).With(Box(-126, -110, 180, 8), Steel).Lines(Many(6, i => Line(-110 + i * 14, -100, -110 + i * 14, -72)), Ink.Alpha(0.3f), 2).Shade(0.15f);
        p.Fill(Box(-20, -136, 44, 28, 4), Slate).Shade(0.2f);
        foreach (var x in new[] { -90, -34, 90 })
        {
            p.Tyre(x, 28, Steel.Lighter(0.2f));
        }

        p.Part();
        var (hinge, knee, wrist) = (new SKPoint(2, -140), new SKPoint(150, -430), new SKPoint(380, -420));
        // Each section starts at the width where the one before ended: 40 to 30, 30 to 22, 22 to
        // 16.
        Section(hinge, knee, 40, 30);
        Section(knee, wrist, 30, 22);
        Section(wrist, new SKPoint(Nozzle.X, -300), 22, 16);
        p.Fill(Circle(hinge.X, hinge.Y, 16) | Circle(knee.X, knee.Y, 13) | Circle(wrist.X, wrist.Y, 11), Slate).With(Circle(hinge.X, hinge.Y, 5) | Circle(knee.X, knee.Y, 5) | Circle(wrist.X, wrist.Y, 4), Ink);
        p.Stroke(Line(20, -150, 90, -300), Steel.Lighter(0.2f), 7);
        // The hose starts at y -300, the same height at which the last section ends; change them
        // together.
        p.Stroke(Line(Nozzle.X, -300, Nozzle.X + 2, Nozzle.Y), Ink.Lighter(0.15f), 12).Lines(Line(Nozzle.X - 3, -300, Nozzle.X - 1, Nozzle.Y), Slate, 3);

        void Section(SKPoint from, SKPoint to, float thick, float thin)
        {
            p.Fill(Line(from.X, from.Y, to.X, to.Y).Limb(thick, thin), paint).Shade(0.25f).Shine(0.1f);
            p.Stroke(Line(from.X + 4, from.Y - 2, to.X - 4, to.Y - 2), Steel.Darker(0.2f), 4);
        }
    }
}
