/*
 * Builds the hall as one vaulted outline with block joints ruled over it, then cuts the entrance
 * and two side windows in dark blue. A pulsing finale paints those same openings again in bright
 * light. The tower block, star and lamp pedestals follow, and a second finale lights the two
 * lamps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hotel built of ice blocks: a vaulted hall with a carved entrance, glowing blue from within.</summary>
internal sealed class IceHotel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        Colour ice = 0xBFE4F4, deep = 0x6FB4DE;
        p.Shadow(240);
        var hall = Svg("M-230 0V-120C-230-250 230-250 230-120V0Z");
        p.Fill(hall, Down(ice.Lighter(0.2f), deep)).Lines(Many(5, i => Line(-240, -30 - i * 44, 240, -30 - i * 44)), White.Alpha(0.7f), 3)
            .Lines(Many(30, i => Line(-220 + i % 6 * 80 + i / 6 % 2 * 40, -i / 6 * 44, -220 + i % 6 * 80 + i / 6 % 2 * 40, -44 - i / 6 * 44)), White.Alpha(0.6f), 3)
            .Lines(hall, deep.Darker(0.3f), 6).Shade(0.3f);
        p.Fill(Svg("M-90 0V-90C-90-160 90-160 90-90V0Z"), Down(ice.Lighter(0.4f), ice)).Lines("M-90 0V-90C-90-160 90-160 90-90V0", deep, 8).Shade(0.15f);
        p.Fill(Svg("M-56 0V-80C-56-124 56-124 56-80V0Z"), Down(0x1E4A8A, 0x3A7CC4));
        foreach (var x in new[] { -160f, 160f })
        {
            p.Fill(Arch(x - 24, -140, 48, 70), Down(0x1E4A8A, 0x3A7CC4));
        }

        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -60, 200, ((Colour)0x9FE6FF).Exact, 0.45f);
            // These outlines repeat the doorway and the arches above (-160 - 24 = -184 and 160 -
            // 24 = 136), so moving an opening means changing both places.
            p.Fill(Svg("M-56 0V-80C-56-124 56-124 56-80V0Z") | Arch(-184, -140, 48, 70) | Arch(136, -140, 48, 70), Down(((Colour)0xCFF6FF).Exact, ((Colour)0x7FD0F4).Exact));
        }

        p.Part();
        p.Fill(Box(-40, -300, 80, 80, 6), Down(ice.Lighter(0.2f), deep)).Lines("M-40-260H40M0-300V-220", White.Alpha(0.7f), 3).Shade(0.2f);
        p.Fill(Star(0, -340, 44, 16), Down(ice.Lighter(0.3f), deep)).Shade(0.2f);
        p.Fill(Box(-140, -40, 30, 40, 4) | Box(110, -40, 30, 40, 4), Down(ice.Lighter(0.2f), deep));
        using (p.Finale())
        {
            p.Fill(Circle(-125, -52, 12) | Circle(125, -52, 12), Outward(((Colour)0xFFF4C2).Exact, Lamplight, Orange.Exact));
            p.Glow(-125, -52, 60, Lamplight, 0.5f);
            p.Glow(125, -52, 60, Lamplight, 0.5f);
        }
    }
}
