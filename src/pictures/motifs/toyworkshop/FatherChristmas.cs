/*
 * Draws one figure whose errand decides the sack, the far arm, the spectacles and the near arm;
 * the rest is common to all. Parts are laid from back to front: sack, far arm, legs, coat, head,
 * near arm. The local Arm function draws both arms and finds the shoulder from the elbow it is
 * given.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What Father Christmas is busy with.</summary>
internal enum Errand
{
    /// <summary>A sack of toys over his shoulder.</summary>
    Sack,

    /// <summary>Spectacles on, a quill raised over the list.</summary>
    List,

    /// <summary>Waving hello.</summary>
    Wave,
}

/// <summary>Father Christmas in his furred red coat, about 250 tall.</summary>
internal sealed class FatherChristmas(Errand errand) : Motif
{
    private static readonly Colour Coat = 0xC8323A;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, fur) = (d.Pick<Colour>(0xF6C3A4, 0xE9AE8C, 0xB87A58, 0x8A5A3E), WorkshopTouches.Fur);
        p.Shadow(80);
        // The sack and its toys come first so that the body covers their near side.
        if (errand == Errand.Sack)
        {
            p.Fill(Puff(-62, -196, 62, 60, 9, d), Wood.Lighter(0.25f)).With(Many(5, i => Leaf(-100 + i * 18, -160, -86 + i * 18, -226, 3)), Wood.Darker(0.1f)).Model();
            p.Fill(Box(-100, -268, 30, 30, 3).Turned(-12), Teal).With(Box(-88, -268, 6, 30).Turned(-12), Gold).Shade();
            p.Fill(Circle(-50, -262, 17), Gold).Model();
            p.Fill(Box(-34, -268, 16, 40, 4).Turned(14), Red).Shade();
            p.Part();
        }

        // For the sack the far hand goes up to the shoulder, at -46,-224; for the other errands it
        // rests in front of the coat.
        Arm(errand == Errand.Sack ? [-58, -190, -46, -224] : [-56, -140, -40, -100], Coat.Darker(0.2f));
        foreach (var x in new[] { -22f, 22f })
        {
            p.Fill(Box(x - 15, -64, 30, 40), Coat.Darker(x < 0 ? 0.2f : 0.05f));
            // The boot is outlined about 0,0 and then moved to its leg, so one path serves both,
            // with both toes to the right.
            p.Fill(Svg("M-16-30H16V-10Q30-10 32 0H-16Z").Moved(x, 0), Ink.Lighter(0.05f)).With(Box(x - 18, -30, 36, 8), fur).Shine(0.14f);
        }

        // The layers follow the order they are worn in: the belt crosses the front trim, and the
        // buckle lies on the belt.
        p.Fill("M-44-168C-74-140-80-70-64-44H64C80-70 74-140 44-168Q0-182-44-168Z", Coat)
            .With(Box(-6, -170, 22, 130), fur).With(Box(-80, -58, 160, 22, 10), fur).With(Box(-80, -100, 160, 18), Ink.Lighter(0.05f))
            .With(Box(-6, -104, 26, 26, 4), Gold).With(Box(1, -97, 12, 12, 2), Ink).Shade(0.18f).Shine(0.05f);

        // The face is placed from its own centre, so the whole head moves with this one origin.
        using (p.At(6, -196))
        {
            p.Fill(Circle(0, 0, 30), skin).Shade(0.12f);
            p.Fill(Puff(0, 36, 40, 44, 11, d) | Puff(-24, 8, 14, 22, 5, d), White).Shade(0.14f);
            // The moustache follows the beard, and the nose follows both, so that each overlaps
            // the one before.
            p.Fill(Leaf(4, 14, -22, 20, 8, 2) | Leaf(10, 14, 34, 20, 8, -2), White).Shade(0.2f);
            p.Fill(Circle(8, 8, 7), skin.Mix(Coral, 0.35f)).Shine(0.3f, 0.4f);
            p.Fill(Circle(-12, 4, 6) | Circle(24, 4, 5), Coral.Alpha(0.35f));
            p.Fill(Leaf(-10, -10, 6, -12, 3) | Leaf(12, -12, 26, -10, 3), White);
            p.Eye(-2, -3, 3.2f);
            p.Eye(18, -3, 3.2f);
            if (errand == Errand.List)
            {
                // The rims share their centres with the two eyes above, so they must move
                // together.
                p.Stroke(Circle(-2, -3, 8) | Circle(18, -3, 8), Gold.Darker(0.2f), 2.2f);
            }

            // The hat comes after the face so that its fur band covers the top of the brow.
            p.Fill("M-30-12C-30-56 10-70 40-80Q46-58 30-14Z", Coat).Shade(0.2f);
            p.Fill(Box(-34, -22, 68, 16, 8), fur).Shade(0.3f);
            p.Fill(Puff(44, -80, 11, 11, 7, d), fur).Shade(0.2f);
        }

        // The near arm is drawn last, over coat and beard. The sack takes the default pose, as
        // would any value outside the three names.
        switch (errand)
        {
            case Errand.List:
                Arm([64, -130, 70, -176], Coat);
                // The quill starts beside the hand at 70,-176.
                p.Fill(Leaf(72, -178, 92, -250, 9, 3), White).Lines(Line(72, -178, 90, -246), Straw, 1.5f);
                break;
            case Errand.Wave:
                Arm([58, -170, 74, -214], Coat);
                break;
            default:
                Arm([56, -120, 44, -92], Coat);
                break;
        }

        // An arm is four numbers, elbow x and y and then hand x and y; a shorter array throws.
        void Arm(float[] arm, Colour sleeve)
        {
            // The elbow's side picks the shoulder: x -58 gives the left one, and 0 or more the
            // right.
            var shoulder = arm[0] < 0 ? new[] { -34f, -156 } : [34, -156];
            p.Stroke(Line([.. shoulder, .. arm]), sleeve, 22);
            // The cuff covers the last quarter of the forearm: for the wave, from 70,-203 to the
            // hand at 74,-214. It is 2 wider than the sleeve, so it stands proud of it.
            p.Stroke(Line(float.Lerp(arm[0], arm[2], 0.75f), float.Lerp(arm[1], arm[3], 0.75f), arm[2], arm[3]), fur, 24);
            p.Fill(Circle(arm[2], arm[3], 11), WorkshopTouches.Holly.Darker(0.25f)).Shine(0.2f, 0.3f);
        }
    }
}
