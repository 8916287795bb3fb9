/*
 * Builds the chapel from wall to roof, with the bell gable painted in between.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little white chapel with an open bell gable, alone on a rise between the vines.</summary>
internal sealed class VineChapel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wall = d.Pick(0xF5E0C0, Peach.Lighter(0.2f), Vintage.Honey.Lighter(0.2f));
        p.Shadow(80);
        p.Fill(Box(-60, -100, 120, 100), Down(wall, wall.Darker(0.15f))).Shade(0.2f);
        p.Fill(Svg("M-20-140H20V-100H-20Z") | Arch(-20, -190, 40, 60), wall.Lighter(0.05f)).Shade(0.15f);
        p.Fill(Arch(-10, -176, 20, 30), Ink.Lighter(0.2f));
        p.Fill(Svg("M-8-160Q0-172 8-160V-150H-8Z"), Gold).Model();
        // Comes after the gable, whose foot runs down to y -100; the roof peaks at -140 and covers
        // that foot, so the gable seems to rise from behind the ridge.
        p.Fill(Poly(-70, -100, 0, -140, 70, -100), Vintage.Tile).Shade(0.2f);
        p.Fill(Arch(-16, -56, 32, 56), Bark).Shade(0.2f);
        p.Fill(Circle(0, -80, 9), Azure.Darker(0.2f));
        p.Stroke(Many(Line(0, -196, 0, -214), Line(-7, -206, 7, -206)), Ink.Lighter(0.2f), 3);
    }
}
