namespace Tavorin.Pictures.Motifs;

/// <summary>A great three-toed footprint cast in a slab of rock, tilted on a stand for the children to measure their feet against.</summary>
internal sealed class DinoFootprint : Motif
{
    public override void Draw(Pen p)
    {
        var rock = p.Dice.Pick<Colour>(0xB08060, 0x9A8670, 0xC09060);
        p.Shadow(110);
        p.Stroke(Many(Line(-70, 0, -50, -80), Line(70, 0, 50, -80)), Ink.Lighter(0.2f), 12);
        var slab = Poly(-130, -70, 120, -90, 140, -240, -110, -260).Rounded(20);
        p.Fill(slab, rock).Shade(0.25f);
        p.Fill(Oval(0, -120, 40, 30) | Leaf(-10, -130, -80, -210, 24, -6) | Leaf(0, -140, 10, -236, 24) | Leaf(10, -130, 84, -214, 24, 6), rock.Darker(0.35f)).Shade(0.3f);
    }
}
