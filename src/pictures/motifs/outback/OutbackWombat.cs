/*
 * Builds the animal in side view from overlapping shapes, where drawing order gives the depth: the
 * darker far legs go under the body and the paler near legs over it. One fur colour is picked and
 * then lightened or darkened for each part.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wombat: a round, barrel-bodied digger on short legs, with a broad nose and small ears.</summary>
internal sealed class OutbackWombat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark, Bark.Lighter(0.15f), Wood.Darker(0.25f), Slate.Darker(0.1f));
        p.Shadow(90);
        p.Fill(Box(-60, -30, 24, 30, 8) | Box(40, -30, 24, 30, 8), fur.Darker(0.2f));
        p.Fill(Blob(-90, -40, -80, -100, -10, -120, 60, -100, 90, -60, 70, -20, -60, -16), fur).With(Many(18, _ => Leaf(0, 0, -10, 2, 2).Moved(d.Between(-70, 60), d.Between(-100, -40))), fur.Lighter(0.2f)).Model();
        p.Fill(Box(-30, -30, 22, 30, 8) | Box(10, -30, 22, 30, 8), fur.Darker(0.1f));
        p.Fill(Oval(92, -64, 34, 30), fur.Lighter(0.05f)).Shade(0.15f);
        p.Fill(Leaf(80, -90, 72, -112, 7) | Leaf(94, -92, 98, -114, 7), fur.Darker(0.1f));
        // Reaches x = 132, 6 past the head's edge at 126, so the nose breaks the outline.
        p.Fill(Oval(120, -60, 12, 10), Ink.Lighter(0.1f));
        p.Eye(100, -72, 3.2f);
    }
}
