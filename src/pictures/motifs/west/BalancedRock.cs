/*
 * Stacks a slightly lighter boulder on a banded neck, both from one rock colour mixed with a
 * dice-picked tint.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great round boulder balanced on a slender neck of banded red rock.</summary>
internal sealed class BalancedRock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = WestTouches.RedRock.Mix(d.Pick(WestTouches.Mesa, Brick, Wood), 0.3f);
        p.Shadow(90);
        p.Fill("M-90 0Q-60-40-40-110Q-30-150-10-160H20Q40-140 40-100Q60-40 90 0Z", rock).Strata(new SKRect(-90, -160, 90, 0), rock, 5, d).Shade(0.22f);
        p.Fill(Blob(-80, -200, -40, -250, 40, -260, 90, -220, 80, -170, 20, -150, -50, -156), rock.Lighter(0.08f)).Strata(new SKRect(-90, -260, 90, -150), rock.Lighter(0.08f), 3, d).Model();
        // Intersecting the puff with a box that ends at y 0 cuts the bush flat where it meets the
        // ground.
        p.Fill(Puff(70, -10, 30, 20, 5, d) & Box(30, -40, 80, 40), WestTouches.Sage).Shade(0.2f);
    }
}
