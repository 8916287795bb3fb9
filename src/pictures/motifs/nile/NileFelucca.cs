/*
 * Paints a boat from back to front: sail and yard, then mast, then hull, then the waterline. The
 * constructor flag swaps only the sail and yard; the rest is common to both forms.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A felucca: a painted wooden hull under one tall lateen sail on a long slanting yard, or with the sail furled along it.</summary>
internal sealed class NileFelucca(bool furled = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(NileKit.Lapis, NileKit.Turquoise, NileKit.Henna, Teal, Forest);
        var band = d.Pick(Gold, Coral, Lemon, White);
        var sail = d.Pick(NileKit.Linen, NileKit.Linen.Mix(Straw, 0.3f), NileKit.Linen.Mix(Peach, 0.25f));
        if (furled)
        {
            // Here the yard goes down first, because the rolled sail and its lashings lie over it.
            p.Stroke(Line(-130, -60, 90, -300), Bark, 7);
            // Lashing centres climb along the yard from (-90, -100) to (50, -250); the last one
            // runs from (40, -264) to (60, -236).
            p.Fill(Leaf(-110, -80, 70, -280, 16, 4), sail.Darker(0.1f)).Lines(Many(6, i => Lashing(-90 + i * 28, -100 - i * 30)), Wood, 3).Round();
        }
        else
        {
            // With the sail set the order is reversed: the cloth is painted first, so the yard
            // stays visible along its upper edge.
            p.Fill(Svg("M-128-58L86-336Q140-200 118-52Z"), Across(sail, sail.Darker(0.12f))).With(Svg("M-128-58L118-52L116-76L-100-80Z"), band)
                .Lines(Many(4, i => Line(-90 + i * 50, -60, 20 + i * 26, -200 - i * 34)), sail.Darker(0.2f).Alpha(0.6f), 2).Shade(0.12f);
            p.Stroke(Line(-134, -56, 92, -344), Bark, 6);
        }

        // The mast foot at y -40 meets the flat top edge of the hull, so moving one means moving
        // the other.
        p.Stroke(Line(-6, -40, 0, -250), Bark.Darker(0.15f), 7);
        p.Fill(Svg("M-170-60Q-150-40-120-40H130Q150-50 170-84Q150 4 100 6H-120Q-160 0-170-60Z"), Down(hull.Lighter(0.1f), hull.Darker(0.2f)))
            .With(Box(-170, -40, 340, 10), band).With(Many(6, i => Circle(-100 + i * 40, -20, 5)), band.Alpha(0.8f)).Shade(0.2f);
        p.Waterline(170);
    }

    /// <summary>A rope lashing round the furled sail.</summary>
    private static Shape Lashing(float x, float y) => Line(x - 10, y - 14, x + 10, y + 14);
}
