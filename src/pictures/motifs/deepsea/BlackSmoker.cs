/*
 * Builds a leaning chimney from a tapered stack and a column of lumps, then adds the vent, the
 * smoke and a pulsing glow. One rolled lean is shared by the stack, vent, plume and glow, which
 * keeps them in line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chimney of the hot springs, knobbly with minerals and glowing at its cracks, breathing a plume of black smoke.</summary>
internal sealed class BlackSmoker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x7A6478, 0x6A6280, 0x80685A);
        var ember = Abyss.GlowGold.Mix(Orange.Exact, 0.5f);
        var lean = d.Near(0, 12);
        // The lumps climb from y = 0 to -250 and shrink on the way: i = 5 gives up = 0.5, a centre
        // near y = -125 and a width value near 52. The shape is kept and reused below, because
        // building it again would roll different lumps.
        var lumps = Many(11, i =>
        {
            var up = i / 10f;
            return Puff(lean * up + d.Near(0, 6), -up * 250, 74 - up * 44 + d.Near(0, 6), 34, 7, d);
        });
        // In C# & binds before |, so the box is cut to the taper first and the lumps then stand
        // out beyond it.
        var stack = Box(-44 + lean * 0.1f, -250, 88 - lean * 0.2f, 250) & Poly(-80, 0, -30 + lean, -260, 30 + lean, -260, 80, 0) | lumps;
        p.Fill(Blob(-100, 0, -80, -40, -30, -56, 30, -50, 80, -34, 104, 0), stone.Darker(0.2f)).Shade(0.2f, 0.3f);
        // The dark copy of the lumps, shifted by (6, 8), shows past the light one as a shadow.
        p.Fill(stack, Down(stone.Lighter(0.15f), stone, stone.Darker(0.25f)))
            .With(lumps.Moved(6, 8), stone.Darker(0.3f).Alpha(0.5f)).With(lumps, stone.Lighter(0.1f).Alpha(0.5f))
            .With(Many(7, _ => { var (x, y) = (d.Between(-30, 30), d.Between(-220, -40)); return Line(x, y, x + d.Near(0, 12), y + 24, x + d.Near(0, 16), y + 46).Thick(4); }), ember)
            .With(Many(10, _ => Circle(d.Between(-50, 50), d.Between(-200, -10), d.Between(4, 9))), 0xF0ECE0)
            .Lines(stack, ember.Alpha(0.7f), 5).Round();
        p.Fill(Oval(lean, -256, 26, 9), ember).With(Oval(lean, -258, 14, 4), Lemon.Exact);
        p.Fill(Puff(lean + 4, -300, 40, 44, 7, d) | Puff(lean + 16, -370, 56, 46, 8, d) | Puff(lean + 34, -440, 70, 44, 8, d), Down(((Colour)0x4A4460).Alpha(0.95f), ((Colour)0x5A5478).Alpha(0.65f)))
            .With(Many(6, i => Circle(lean + d.Near(10, 40), -280 - i * 30, d.Between(6, 12))), ((Colour)0x6A6088).Alpha(0.6f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(lean, -256, 80, ember, 0.6f);
        }
    }
}
