/*
 * Builds the whole rock as one outline from three random measures, then lays bands, cracks and
 * shade on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tower of banded red rock on its scree.</summary>
internal sealed class Butte : Motif
{
    public override void Draw(Pen p)
    {
        var (d, rock) = (p.Dice, p.Dice.Pick(Brick, Coral.Mix(Brick, 0.4f), Brick.Mix(Plum, 0.35f), Orange.Mix(Brick, 0.5f)));
        var (reach, top, spire) = (d.Between(24, 58), -d.Between(130, 170), -d.Between(96, 140));
        // A notch down to -78 around x = reach splits the block from the spire. With reach 24 the
        // block's top spans -16 to 10 and the spire's 30 to 42.
        var tower = Poly(-reach - 62, 0, -reach - 8, -48, -reach, top + 10, 8 - reach, top, reach - 14, top, reach - 8, top + 16, reach - 4, -78, reach + 4, -78, reach + 6, spire, reach + 18, spire, reach + 24, -48, reach + 74, 0).Rounded(4);
        // The last shade is laid out for positive x and flipped by -LightSide, so it falls away
        // from the light.
        p.Fill(tower, rock).With(Many(4, i => Box(-140, top + 20 + i * 34, 280, 4 + i % 2 * 6)), rock.Lighter(0.25f)).Cast(Many(3, i => Leaf(reach * (i * 0.5f - 0.6f), top, reach * (i * 0.55f - 0.7f), -46, 6)), 0.2f)
            .Cast(Poly(0.45f * reach, -180, 0.35f * reach, -52, reach, 0, 150, 0, 150, -180).Scaled(-p.LightSide, 1), 0.3f);
    }
}
