namespace Tavorin.Pictures.Motifs;

/// <summary>A tall garden rock worn into holes and hollows, standing on its low base.</summary>
internal sealed class ScholarRock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick(Slate.Lighter(0.2f), Steel.Darker(0.2f), Slate.Mix(Teal, 0.2f));
        p.Shadow(80);
        p.Fill(Box(-80, -30, 160, 30, 6), Bark).Shine(0.2f);
        var body = Blob(-50, -30, -70, -110, -30, -170, -50, -250, 0, -300, 40, -260, 30, -200, 66, -130, 50, -30) - Circle(-10, -190, 18) - Oval(20, -110, 16, 24) - Circle(-34, -80, 11);
        p.Fill(body, Down(rock.Lighter(0.2f), rock.Darker(0.1f))).Lines(Curve(-30, -60, -10, -140, -30, -220), rock.Darker(0.3f), 3).Shade(0.2f).Shine(0.06f);
    }
}
