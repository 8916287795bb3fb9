/*
 * Chooses colours by `coat`, then lets one random bend shape spine, tail fin and spots so that
 * they curve together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A koi seen from above as it swims, orange and white, gold, or red on black.</summary>
internal sealed class PeakKoi(int coat = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spots) = coat switch
        {
            1 => ((Colour)Gold, (Colour)Orange),
            2 => ((Colour)Ink, (Colour)Red),
            _ => ((Colour)White.Mix(Cream, 0.3f), (Colour)Orange),
        };
        var bend = d.Between(-20, 20);
        var spine = Curve(100, 0, 40, -4, -20, bend * 0.4f, -80, bend);
        // Invariant formatting keeps a decimal point in the path whatever the user's culture.
        p.Fill(Svg(FormattableString.Invariant($"M-70 {bend}L-120 {bend - 34}Q-106 {bend} -122 {bend + 34}Z")), spots.Lighter(0.3f).Alpha(0.9f));
        p.Fill(Leaf(30, 0, -10, -40, 12) | Leaf(30, 0, -10, 40, 12), spots.Lighter(0.3f).Alpha(0.9f));
        // Spots follow the bend: at 20, the shift grows from 0 to 6.
        p.Fill(spine.Limb(40, 48, 30, 8), skin).With(Many(4, i => Blob(d.Near(60 - i * 40, 8), d.Between(-16, 4) + bend * i * 0.1f, 14 + d.Between(0, 10), 0, 0, 14 + d.Between(0, 8)).Moved(0, 0)), spots).Model();
        p.Eye(86, -8, 3);
        p.Eye(86, 8, 3);
    }
}
