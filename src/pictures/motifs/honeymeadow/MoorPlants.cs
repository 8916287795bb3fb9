/*
 * Draws two plants and a stone cairn for the moor. Gorse and rowan scatter their details at random
 * over a puffed crown, then intersect them with that same crown so that nothing floats outside it.
 * The cairn instead uses a fixed table of stones, with only the shade of each left to chance.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gorse bush, dark and spiny, crowded with coconut-yellow flowers.</summary>
internal sealed class MoorGorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var bush = Puff(0, -80, 120, 80, 12, d);
        p.Fill(bush, Forest.Darker(0.1f)).With(Many(60, _ => Circle(d.Between(-120, 120), d.Between(-160, -10), 7)) & bush, Lemon).Shade(0.25f);
    }
}

/// <summary>A rowan on the moor, thin-trunked, its crown hung with scarlet berry clusters.</summary>
internal sealed class MoorRowan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke(Svg("M0 0Q-10-150 10-300M0-180Q50-230 80-290M4-220Q-50-260-80-300"), Slate.Lighter(0.1f), 16).Round();
        var crown = Puff(0, -360, 170, 120, 11, d);
        // Each leaf is turned while still at the origin and only then moved, so its angle does not
        // affect where it lands.
        p.Fill(crown, Green.Darker(0.05f)).With(Many(40, _ => Leaf(0, 0, 24, -6, 8).Turned(d.Between(0, 360)).Moved(d.Between(-160, 160), d.Between(-470, -250))) & crown, Green.Lighter(0.2f)).Shade(0.25f);
        // A cluster is three berries at x = -10, 0 and 10, the middle one 8 lower, moved as a
        // group.
        p.Fill(Many(10, _ => Many(3, k => Circle(k * 10 - 10, k % 2 * 8, 8)).Moved(d.Between(-140, 140), d.Between(-440, -270))) & crown, Red).Model();
    }
}

/// <summary>A cairn of grey stones piled on the moor top.</summary>
internal sealed class MoorCairn : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        var d = p.Dice;
        // Each entry is a centre and two radii, listed from the bottom row up so that higher
        // stones overlap lower ones. The first three reach y = 4, 0 and 2, resting on the ground.
        var stones = new[] { (-70f, -30f, 50f, 34f), (10f, -36f, 56f, 36f), (80f, -26f, 40f, 28f), (-30f, -94f, 46f, 32f), (40f, -96f, 42f, 30f), (4f, -150f, 40f, 28f), (0f, -200f, 28f, 24f) };
        foreach (var (x, y, rx, ry) in stones)
        {
            // Uneven factors keep the stones from looking like ovals: the first one's top runs
            // from (-100, -64) to about (-35, -61).
            p.Fill(Blob(x - rx, y, x - rx * 0.6f, y - ry, x + rx * 0.7f, y - ry * 0.9f, x + rx, y + ry * 0.2f, x, y + ry), Slate.Lighter(d.Between(0.1f, 0.35f))).Model();
        }
    }
}
