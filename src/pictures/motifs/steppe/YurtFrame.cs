/*
 * Raises the frame from the wall to the crown, then sets the door over the lattice and a roll of
 * felt beside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tent half raised: the red lattice wall stood in its ring, the roof poles fanned up to the painted crown.</summary>
internal sealed class YurtFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(SteppeKit.Crimson, Orange.Darker(0.1f), SteppeKit.Saffron.Darker(0.1f));
        p.Shadow(120);
        var wall = Box(-104, -90, 208, 90);
        // Two sets of 13 laths lean opposite ways to form the diamonds. They run past the wall, as
        // far as x 156 against its edge at 104, so the next line clips them to it.
        var lattice = Many(13, i => Line(-124 + i * 20, 0, -84 + i * 20, -90).Thick(5)) | Many(13, i => Line(-84 + i * 20, 0, -124 + i * 20, -90).Thick(5));
        p.Fill((lattice & wall) | Box(-104, -94, 208, 8) | Box(-104, -6, 208, 6), wood).Shade(0.1f);
        // The poles narrow from 200 wide at the wall to 28 at the crown, which is painted over
        // their ends.
        p.Fill(Many(11, i => Line(-100 + i * 20, -92, -14 + i * 2.8f, -150).Thick(5)), wood.Lighter(0.1f)).Shade(0.1f);
        p.Fill(Circle(0, -154, 20) - Circle(0, -154, 10), Gold).With(Box(-2, -174, 4, 40) | Box(-20, -156, 40, 4), SteppeKit.Crimson).Shade(0.14f);
        p.Fill(Box(-26, -86, 52, 86, 3), Orange).With(Box(-20, -80, 40, 74), Orange.Lighter(0.2f)).Lines(Svg("M-10-60h20v14h-14v-8h8"), SteppeKit.Crimson, 3).Shade(0.12f);
        p.Fill(Box(-150, -60, 40, 60, 14), SteppeKit.Felt.Darker(0.1f)).Lines(Line(-150, -30, -110, -30), Bark, 3).Round();
    }
}
