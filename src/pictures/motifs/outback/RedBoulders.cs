namespace Tavorin.Pictures.Motifs;

/// <summary>Great rounded granite boulders weathered red, stacked and split; one pile leans, another balances a stone on top.</summary>
internal sealed class RedBoulders(int form = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = OutbackTouches.RedEarth.Mix(OutbackTouches.Ochre, d.Between(0.1f, 0.4f));
        p.Shadow(110);
        if (form == 1)
        {
            p.Fill(Oval(-50, -60, 70, 60), rock).With(Oval(-60, -50, 60, 50) - Oval(-50, -60, 70, 60).Moved(10, -10), rock.Darker(0.1f)).Model();
            p.Fill(Oval(60, -50, 55, 50), rock.Darker(0.05f)).Model();
            p.Part();
            p.Fill(Oval(10, -170, 66, 56), rock.Lighter(0.05f)).With(Line(0, -226, 20, -114).Thick(4), rock.Darker(0.3f)).Model();
        }
        else
        {
            p.Fill(Oval(-30, -70, 90, 70), rock).With(Line(-20, -140, -40, 0).Thick(5), rock.Darker(0.3f)).Model();
            p.Fill(Oval(80, -44, 50, 44), rock.Darker(0.05f)).Model();
            p.Fill(Oval(-100, -30, 40, 30), rock.Lighter(0.05f)).Model();
        }
    }
}
