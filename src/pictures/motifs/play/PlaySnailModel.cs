/*
 * Stacks plinth, body, horns and eye, then lays the shell over the snail's back last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great model snail on a mossy plinth, its spiral shell banded, its horns up.</summary>
internal sealed class PlaySnailModel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Orange, Coral.Lighter(0.1f), Gold.Darker(0.1f));
        p.Shadow(140);
        p.Fill(Box(-150, -70, 300, 70, 8), Green.Darker(0.25f)).With(Box(-150, -70, 300, 16, 6), Lime.Darker(0.1f)).Shade(0.2f);
        // Naming Colour as the type lets the plain hex numbers convert to it.
        p.Fill(Svg("M-140-70C-140-100-100-110-40-110L100-110C130-110 150-150 150-190C150-210 170-210 170-190C170-130 150-90 120-70Z"), d.Pick<Colour>(0xC8A890, 0xB8B098, 0xD0A0A0)).Shade(0.2f);
        p.Stroke(Line(140, -190, 130, -250) | Line(160, -190, 180, -240), Ink.Lighter(0.3f), 7);
        p.Fill(Circle(130, -254, 9) | Circle(182, -244, 9), Ink.Lighter(0.3f));
        p.Eye(158, -176, 6);
        // Points run as x, y pairs from near the shell's middle out to 50, -120, about 86 from its
        // centre, which keeps the line inside the radius of 96.
        var spiral = Curve(-10, -190, 20, -190, 20, -160, -10, -150, -40, -170, -40, -210, 0, -240, 50, -220, 70, -170, 50, -120);
        p.Fill(Circle(0, -190, 96), shell).Lines(spiral, shell.Darker(0.3f), 12).Model();
    }
}
