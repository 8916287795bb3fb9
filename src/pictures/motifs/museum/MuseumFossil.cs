/*
 * Paints one of three fossils, chosen by the kind a derived class passes in, all in one rock
 * colour drawn from the dice. Each case is a whole picture with its own support, painted from the
 * back forwards. Only the easel stands on a shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fossil on show: a great ammonite on an easel, a fish in a wide slab, or a trilobite in a tall frame on the wall.</summary>
internal abstract class MuseumFossil(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var rock = p.Dice.Pick<Colour>(0xB89A7A, 0x9E8A78, 0xC4A070);
        switch (kind % 3)
        {
            case 1:
                p.Fill(Box(-130, -130, 260, 130, 6), Exhibits.Mahogany).Shade(0.2f);
                // Each rib's top is 4 to the right of its foot, so the eight ribs lean slightly;
                // they run from x -56 to 42 in steps of 14.
                p.Fill(Box(-116, -116, 232, 102, 4), rock.Darker(0.1f))
                    .With(Svg("M-80-64C-40-96 40-96 70-64L100-90 96-40 70-56C40-30-40-30-80-64Z"), Exhibits.Fossil.Darker(0.2f))
                    .Lines(Many(8, i => Line(-56 + i * 14, -82, -60 + i * 14, -44)), rock.Lighter(0.2f), 4).With(Circle(-60, -66, 5), rock.Lighter(0.3f)).Shade(0.2f);
                break;
            case 2:
                p.Fill(Box(-80, -230, 160, 230, 6), Exhibits.Brass).Shade(0.2f).Shine(0.1f);
                p.Fill(Box(-66, -216, 132, 202, 4), rock.Darker(0.15f))
                    .With(Oval(0, -110, 40, 70), Exhibits.Fossil.Darker(0.25f))
                    .Lines(Many(9, i => Line(-38, -160 + i * 12, 38, -160 + i * 12)), rock.Lighter(0.15f), 4)
                    .With(Oval(0, -172, 34, 16), Exhibits.Fossil.Darker(0.4f)).Shade(0.2f);
                break;
            default:
                p.Shadow(90);
                p.Stroke(Many(Line(-60, 0, -10, -170), Line(60, 0, 10, -170)), Exhibits.Mahogany, 12);
                // Polar yields an x and a y, and SelectMany flattens the pairs into the flat list
                // that Curve takes. Steps of 24 degrees give 15 points a turn, and the last
                // radius, 8 + 39 * 2.2 = 93.8, stays inside the disc of 96.
                var whorl = Curve([.. Enumerable.Range(0, 40).SelectMany(i => Polar(0, -120, 8 + i * 2.2f, i * 24))]);
                p.Fill(Circle(0, -120, 96), Exhibits.Fossil.Lighter(0.15f)).Lines(whorl, Exhibits.Fossil.Darker(0.3f), 6)
                    .Lines(Many(20, i => Line(Polar(0, -120, 60, i * 18)[0], Polar(0, -120, 60, i * 18)[1], Polar(0, -120, 94, i * 18)[0], Polar(0, -120, 94, i * 18)[1])), Exhibits.Fossil.Darker(0.15f), 3).Model();
                break;
        }
    }
}
