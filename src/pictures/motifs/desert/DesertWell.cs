/*
 * Works down from the beam to the pulley, rope and bucket, then the wall, and last the rim, so the
 * dark mouth lies over the wall's top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round well of plastered stone under a beam and pulley, with its bucket raised.</summary>
internal sealed class DesertWell : Motif
{
    public override void Draw(Pen p)
    {
        var (plaster, tiles) = (p.Dice.Pick(Peach.Mix(Coral, 0.3f), Gold.Mix(Peach, 0.4f), Mint.Mix(Teal, 0.3f)), p.Dice.Pick(Teal, Blue, Navy));
        p.Shadow(110);
        // The posts start at y -10 and their feet are painted over by the wall, which covers -80
        // to 0.
        p.Stroke("M-78-10V-186M78-10V-186", Bark, 12).Round();
        p.Stroke("M-92-186H92", Wood, 14).Round();
        p.Fill(Circle(0, -186, 15), Steel).With(Circle(0, -186, 5), Ink).Model();
        // The rope hangs from one side of the pulley or the other; both lengths end below the
        // bucket's lip at -132, so the bucket painted next covers the end.
        p.Stroke(p.Dice.Chance() ? "M6-186V-128" : "M-6-186V-120", Straw.Darker(0.2f), 3);
        p.Fill("M-20-132H20L16-100H-16Z", Wood.Darker(0.1f)).Lines("M-19-124H19M-17-108H17", Bark, 3).Round();
        p.Fill(Box(-90, -80, 180, 80, 10), plaster).With(Box(-90, -80, 180, 18), tiles).With(Many(9, i => Star(i * 20 - 80, -71, 6, 3, 4)), Cream)
            .Lines(Many(4, i => Line(-70 + i * 45, -50, -60 + i * 45, -20)), plaster.Darker(0.15f), 2.5f).Round();
        p.Fill(Oval(0, -82, 92, 12), plaster.Lighter(0.25f)).With(Oval(0, -82, 74, 8), Ink.Alpha(0.8f));
    }
}
