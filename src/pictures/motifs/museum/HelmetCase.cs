namespace Tavorin.Pictures.Motifs;

/// <summary>An astronaut's round helmet with its gold visor, on a white column with a blue band.</summary>
internal sealed class HelmetCase : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Box(-44, -160, 88, 160, 4), Down(White, Steel.Lighter(0.2f))).With(Box(-44, -120, 88, 20), p.Dice.Pick(Blue, Teal, Coral)).Shade(0.25f);
        p.Fill(Box(-56, -176, 112, 18, 6), Steel.Lighter(0.3f)).Shade(0.3f);
        p.Fill(Box(-44, -196, 88, 22, 6), Slate).Round();
        p.Fill(Circle(0, -250, 62), White).Model();
        p.Fill(Oval(8, -254, 44, 36), Down(Gold, Orange)).With(Leaf(-20, -262, 4, -280, 7), White.Alpha(0.7f)).Shine(0.3f);
    }
}
