/*
 * Paints the long nave first and the gabled front over its left end, then stacks the bell housing,
 * bell and weathervane above the front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The fishermen's chapel: a small white nave with a bell in its gable and a ship for a weathervane.</summary>
internal sealed class HarbourChapel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (walls, roof, trim) = (d.Pick(White, Cream), d.Pick(Slate, Brick, Teal.Darker(0.2f)), d.Pick(Blue, Navy, Teal));
        p.Shadow(130);
        p.Fill(Box(-110, -130, 220, 130), walls).With(Box(-110, -14, 220, 14), walls.Darker(0.14f)).Shade(0.12f);
        p.Fill(Poly(-124, -126, -80, -190, 80, -190, 124, -126), roof).Shade(0.14f);
        p.Fill(Box(-150, -170, 80, 170), walls.Darker(0.04f)).Shade(0.12f);
        p.Fill(Poly(-160, -166, -110, -240, -60, -166), roof).Shade(0.14f);
        // Housing, bell, vane, round window and door are all centred on x -110, the middle of the
        // front, so they must shift together.
        p.Fill(Box(-130, -262, 40, 58), walls).With(Arch(-122, -254, 24, 34), Ink.Mix(trim, 0.3f)).Shade(0.14f);
        p.Fill(Poly(-136, -260, -110, -292, -84, -260), roof);
        p.Fill(Circle(-110, -228, 7), Gold).Shine(0.3f);
        p.Stroke("M-110-292V-330", Ink, 3);
        // The hull's flat bottom is at y -330, exactly where the rod ends.
        p.Fill(Svg("M-124-338H-96L-100-330H-120Z") | Poly(-112, -338, -112, -356, -100, -344), Ink);
        p.Window(Circle(-110, -140, 16), trim);
        p.Fill(Arch(-128, -90, 36, 90), trim).Shade(0.16f);
        // The windows start at x -50, 0 and 50, clear of the front, which covers the nave up to
        // -70.
        for (var i = 0; i < 3; i++)
        {
            p.Window(Arch(-50 + i * 50, -110, 26, 56), trim);
        }
    }
}
