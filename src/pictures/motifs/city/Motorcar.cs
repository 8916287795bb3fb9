/*
 * Chooses a model, then builds it from a matching pair of outlines for body and glass, with lamps,
 * bumpers and wheels shared by all. Roof sign and load go down before the body, which hides their
 * lower edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A taxi, a little round car, a van or a pick-up.</summary>
internal sealed class Motorcar(int? model = null) : Motif
{
    public override void Draw(Pen p)
    {
        var kind = model ?? p.Dice.Count(0, 3);
        var paint = kind == 0 ? Gold : p.Dice.Pick(Coral, Teal, Blue, Red, Green, Violet, Pink);
        var (body, glass) = kind switch
        {
            0 => ("M-98-18V-42Q-96-52-70-54L-52-84H24L48-54Q96-52 100-38V-18Z", "M-46-78H-16V-55H-59ZM-10-78H21L38-55H-10Z"),
            1 => ("M-84-18C-90-70-56-102-10-102C20-102 36-80 44-60Q84-56 86-18Z", "M-60-60Q-46-90-18-94V-60ZM-11-94Q20-94 33-60H-11Z"),
            2 => ("M-94-18V-94Q-94-108-78-108H56Q80-108 88-62Q96-50 94-18Z", "M-82-97H-44V-70H-82ZM-37-97H2V-70H-37ZM9-97H36V-70H9ZM43-97H60Q72-92 77-70H43Z"),
            _ => ("M-100-18V-58H-14V-92Q-14-98-6-98H30L48-60Q94-60 98-42V-18Z", "M-5-90H25L39-61H-5Z"),
        };
        // Half the car's length: it places the lamps, bumpers, shadow and halo, so a new outline
        // needs a matching value.
        var half = kind == 1 ? 84 : 96;
        p.Shadow(half + 8);
        if (kind == 0)
        {
            p.Fill(Box(-28, -95, 28, 13, 4), Lamplight).With(Box(-22, -91, 16, 4), Ink);
        }
        else if (kind == 3)
        {
            p.Fill(Box(-92, -90, 38, 34, 2) | Box(-52, -78, 32, 22, 2), Wood).Lines("M-92-79H-54M-92-68H-20", Straw, 2);
        }

        // The taxi's 24 squares alternate between y = -50 and -44 to make a chequer; the van gets
        // a cream upper half and the others a thin stripe.
        p.Fill(body, paint).With(kind == 0 ? Many(24, i => Box(i * 6 - 72, -50 + i % 2 * 6, 6, 6)) : kind == 2 ? Box(-100, -110, 200, 48) : Box(-100, -48, 200, 3), kind == 0 ? Ink : Cream)
            .With(Oval(half, -42, 9, 7), Lamplight).With(Oval(-half, -40, 6, 6), Red).Cast(Circle(-54, -20, 25) | Circle(56, -20, 25), 0.5f).Model();
        p.Fill(glass, Down(Navy, Azure)).With(Poly(-4, -50, 22, -110, 34, -110, 8, -50), White.Alpha(0.35f));
        p.Fill(Box(-half - 6, -24, 24, 8, 4) | Box(half - 16, -24, 24, 8, 4), Steel.Lighter());
        // Wheel centres repeat the x of the dark arches cast above, -54 and 56.
        p.RoadWheel(-54, 20);
        p.RoadWheel(56, 20);
        p.Halo(half + 4, -42, 30);
    }
}
