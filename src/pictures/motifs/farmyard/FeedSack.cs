namespace Tavorin.Pictures.Motifs;

/// <summary>A tied sack of grain, slumped, with a scoop of corn spilt at its foot.</summary>
internal sealed class FeedSack : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cloth) = (p.Dice, p.Dice.Pick(Wood.Lighter(0.1f), Steel, Lime.Darker(0.2f), Brick.Lighter(0.2f)));
        p.Shadow(70);
        p.Fill(Many(9, i => Circle(30 + i * 7 + i % 3 * 4, -4 - i % 2 * 5, 4)), Gold);
        p.Fill("M-56 0C-66-60-54-118-28-142L28-142C52-118 64-60 54 0Z", cloth).With(Box(-40, -96, 80, 34, 6), d.Pick(Red, Blue, Green, Navy)).With(Circle(0, -79, 10), Cream).Lines("M-30-30q30 14 60 0", cloth.Darker(0.2f), 3).Model();
        p.Fill("M-28-142L-40-168L-10-152L0-172L10-152L40-168L28-142Z", cloth.Darker(0.1f));
        p.Stroke("M-30-144H30", Bark, 6);
    }
}
