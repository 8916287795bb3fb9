/*
 * Paints a banded jar and tops it with one of three heads. The kind is settled once per drawing,
 * because the lid's shape, its colour, the eye's place and the baboon's muzzle must all agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone jar whose lid is a carved head: a jackal with tall ears, a falcon with a hooked beak, or a round-faced baboon.</summary>
internal sealed class PlayCanopicJar(int head) : Motif
{
    /// <summary>
    /// Passes a negative head, which leaves the choice to the dice in Draw.
    /// </summary>
    public PlayCanopicJar()
        : this(-1)
    {
    }

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xD8C090, 0xC8A878, 0xB8C8B0);
        var paint = d.Pick(PlayKit.Lapis, PlayKit.Turquoise, Coral);
        p.Shadow(60);
        p.Fill(Svg("M-50 0C-70-40-76-110-60-150L60-150C76-110 70-40 50 0Z"), stone)
            .With(Many(3, i => Box(-80, -132 + i * 20, 160, 7)), paint).With(Box(-20, -96, 40, 60, 4), PlayKit.Ebony.Alpha(0.5f)).Round(0.3f);
        // Only a negative head is rolled; any other value is used as given.
        var kind = head < 0 ? d.Count(0, 3) : head;
        var lid = kind switch
        {
            0 => Oval(0, -186, 40, 38) | Poly(-34, -200, -26, -270, -6, -214) | Poly(34, -200, 26, -270, 6, -214) | Box(10, -190, 46, 22, 10),
            1 => Oval(-4, -190, 42, 42) | Svg("M30-206C60-200 66-180 52-160C44-172 36-176 28-172Z"),
            _ => Oval(0, -184, 48, 40) | Circle(-40, -196, 14) | Circle(40, -196, 14),
        };
        var colour = kind switch { 0 => PlayKit.Ebony.Lighter(0.15f), 1 => PlayKit.Ochre, _ => stone.Darker(0.15f) };
        // The collar joins the head's outline so both take one colour, and the painted band marks
        // where lid meets jar.
        p.Fill(lid | Box(-52, -160, 104, 14, 6), colour).With(Box(-60, -160, 120, 14), paint).Shade(0.2f);
        p.Eye(kind == 1 ? 14 : 12, -192, 6);
        if (kind == 2)
        {
            p.Fill(Oval(8, -172, 22, 14), stone.Lighter(0.1f)).Shade(0.2f);
        }
    }
}
