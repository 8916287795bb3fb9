/*
 * Builds the tree from the trunk up: limb, two branches, then a leafy crown that hides their upper
 * ends, with fruit and blossoms on top. The crown is kept as a shape because the fruit is tested
 * against it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lemon tree, or an orange tree, round and glossy, hung with fruit and a few white blossoms.</summary>
internal sealed class AegeanCitrusTree(bool lemons = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, fruit) = (Forest.Mix(Green, d.Between(0.2f, 0.5f)), lemons ? IslandTouches.Lemon : Orange);
        p.Shadow(100);
        p.Fill(Curve(0, 0, -6, -60, 4, -110).Limb(26, 18), Bark).Round();
        p.Stroke("M0-90L-50-130M2-100L46-140", Bark, 9);
        var crown = Puff(0, -200, 120, 100, 11, d);
        p.Fill(crown, Down(leaf.Lighter(0.15f), leaf.Darker(0.1f))).With(Many(50, _ => Leaf(0, 0, 16, 0, 5).Turned(d.Between(0, 360)).Moved(d.Between(-110, 110), d.Between(-290, -110))), leaf.Lighter(0.3f).Alpha(0.45f)).Shade(0.22f).Shine(0.06f);
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (d.Between(-100, 100), d.Between(-280, -120));
            // The box of random places is wider than the crown at its corners, such as (100,
            // -280), so fruit there is dropped and a tree bears at most 16.
            if (crown.Contains(x, y))
            {
                // A lemon is turned about its own centre, so it tilts without leaving its place.
                p.Fill(lemons ? Oval(x, y, 11, 14).Turned(d.Near(0, 30), x, y) : Circle(x, y, 13), fruit).With(Circle(x - 4, y - 5, 3.5f), White.Alpha(0.5f)).Shade(0.3f);
            }
        }

        p.Fill(Many(6, _ => Star(d.Between(-90, 90), d.Between(-270, -140), 6, 2.5f)), White);
    }
}
