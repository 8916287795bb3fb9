namespace Tavorin.Pictures.Motifs;

/// <summary>
/// The oak skeleton of a new barn, 380 wide and 330 tall: three frames up and pinned under their rafters, and a gin pole
/// at the end that hoists the next beam on a rope.
/// </summary>
internal sealed class BarnFrame : Motif
{
    /// <summary>Where the rope to haul on comes down to the ground, to the right of the frame.</summary>
    public const float Rope = Mast + 12;

    private const float Mast = 206;

    private static readonly Colour Oak = 0xD9A46A;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(170);
        p.Fill(Many(4, i => Box(-150 + i * 100, -10, 40, 12, 3)), Steel.Mix(Cream, 0.3f)).Shade(0.3f);
        Beam(Line(-150, -16, 110, -16), 12);
        foreach (var x in new[] { -130, -30, 70 })
        {
            Beam(Line(x, -16, x, -150), 13);
            Beam(Line(x, -126, x + 26, -150), 7);
        }

        Beam(Line(-142, -150, 82, -150), 13);
        Beam(Line(-136, -84, 76, -84), 9);
        Beam(Many(Line(-130, -84, -100, -50), Line(70, -84, 40, -50)), 7);

        p.Part();
        foreach (var x in new[] { -130, -86, -42, 2, 46 })
        {
            Beam(Line(x - 12, -150, x + 14, -252), 9);
        }

        Beam(Line(-120, -252, 84, -252), 11);
        Beam(Many(3, i => Line(-148 + i * 8, -182 - i * 26, 76 + i * 4, -182 - i * 26)), 6);
        p.Stroke(Line(84, -252, 84, -282), Bark, 2.4f);
        p.Fill(Leaf(84, -256, 84, -296, 12) | Leaf(84, -262, 100, -286, 8) | Leaf(84, -262, 68, -286, 8), d.Pick(Green, Forest, Green.Lighter(0.1f)));

        p.Part();
        p.Stroke(Line(Mast, -10, Mast, -318), Wood.Darker(0.1f), 9).Lines(Line(Mast - 2, -10, Mast - 2, -318), Wood.Lighter(0.2f), 3);
        p.Stroke(Line(Mast, -300, 82, -252), Wood.Darker(0.1f), 5);
        p.Fill(Circle(Mast, -318, 11), Slate).With(Circle(Mast, -318, 4), Ink);
        p.Stroke(Many(Line(Rope, -318, Rope, -4), Line(Mast - 12, -318, Mast - 12, -196)), Wood.Lighter(0.35f), 2.6f);

        p.Part(Movement.Sway, Mast - 12, -318);
        p.Stroke(Many(Line(Mast - 12, -196, Mast - 50, -176), Line(Mast - 12, -196, Mast + 26, -176)), Wood.Lighter(0.35f), 2.4f);
        Beam(Line(Mast - 76, -170, Mast + 52, -170), 13);

        void Beam(Shape line, float width)
        {
            p.Stroke(line.Moved(3, 4), Bark.Darker(0.2f).Alpha(0.5f), width);
            p.Stroke(line, Oak, width).Lines(line.Moved(-width * 0.2f, -width * 0.2f), Oak.Lighter(0.3f), width * 0.3f);
        }
    }
}
