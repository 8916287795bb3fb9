/*
 * Builds the plant from a short trunk and six thick joints, each with its own scatter of spines,
 * and puts flowers on the two outer tips.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jointed cholla cactus, its stubby knobbed arms fuzzy with pale spines.</summary>
internal sealed class ChollaCactus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = Lime.Mix(WestTouches.Sage, d.Between(0.2f, 0.6f));
        p.Shadow(70);
        p.Stroke("M0 0V-60", Bark, 16);
        // Every joint starts at the trunk top or at the end of an earlier one, so moving a fork
        // such as (-50, -110) means changing three entries.
        foreach (var (x1, y1, x2, y2) in new[] { (0f, -60f, -50f, -110f), (0f, -60f, 40f, -120f), (-50f, -110f, -70f, -170f), (-50f, -110f, -10f, -160f), (40f, -120f, 70f, -170f), (40f, -120f, 20f, -180f) })
        {
            var joint = Line(x1, y1, x2, y2).Thick(30).Rounded(14);
            p.Fill(joint, green).With(Grounds.Specks(d, joint.Bounds, 14, 2.5f), Cream.Alpha(0.9f)).Round(0.3f);
        }

        p.Fill(Circle(-70, -176, 8) | Circle(70, -176, 8), d.Pick(Lemon, Lime.Lighter(0.3f))).Model();
    }
}
