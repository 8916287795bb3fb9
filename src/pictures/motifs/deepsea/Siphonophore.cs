namespace Tavorin.Pictures.Motifs;

/// <summary>A string of glassy bells and glowing lures, many creatures living as one long, swaying chain.</summary>
internal sealed class Siphonophore : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (glass, lure) = d.Pick((((Colour)0xC8F0FF).Exact, Abyss.GlowPink), (((Colour)0xF0D8FF).Exact, Abyss.GlowTeal), (((Colour)0xD8FFF0).Exact, Abyss.GlowGold));
        var wave = d.Between(16, 30);
        var chain = new Backbone(0, -100, wave, -50, -wave, 0, wave, 50, -wave * 0.6f, 100);
        var line = Curve(0, -100, wave, -50, -wave, 0, wave, 50, -wave * 0.6f, 100);
        p.Fill(line.Thick(3), glass.Alpha(0.8f));
        p.Fill(Many(6, i => chain.Carry(Oval(0, 0, 14, 10), i * 0.05f)), Down(glass.Alpha(0.9f), glass.Darker(0.2f).Alpha(0.8f))).Lines(Many(6, i => chain.Carry(Oval(0, 0, 14, 10), i * 0.05f)), White.Exact, 2);
        for (var i = 0; i < 14; i++)
        {
            var place = 0.34f + i * 0.047f;
            p.Fill(chain.Carry(Line(0, 0, (i % 2 * 2 - 1) * d.Between(16, 30), d.Between(-4, 8)).Thick(2) | Circle((i % 2 * 2 - 1) * 26, 4, 4.5f), place), lure);
            p.Fill(chain.Carry(Leaf(0, 0, -(i % 2 * 2 - 1) * 14, -8, 4), place), glass.Alpha(0.85f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 30, 90, lure, 0.3f);
        }
    }
}
