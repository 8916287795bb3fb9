/*
 * Shares body, door, windows and stalk between acorn and strawberry, while berry switches the
 * colours, the seeds and what sits on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An acorn with a door, or a strawberry with one.</summary>
internal sealed class AcornHome(bool berry = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        // For an acorn the seed count is 0, so none appear; a berry gets four rows of six, every
        // other row shifted by 12.
        p.Fill("M-34 0C-74-30-76-100-60-130H60C76-100 74-30 34 0Z", berry ? Red : p.Dice.Pick(Orange, Lime, Gold))
            .With(Many(berry ? 24 : 0, i => Oval(i % 6 * 24 - 66 + i / 6 % 2 * 12, -20 - i / 6 * 26, 2, 3.5f)), Lemon).Round();
        p.Door(0, 0);
        p.Both(() => p.Window(Circle(34, -76, 11)));
        p.Stroke("M0-160q0-26 16-34", berry ? Forest : Bark, 10);
        // The scales work the other way round: 24 on the acorn's cap, none on the leaves.
        p.Fill(berry ? Many(7, i => Leaf(0, -166, i * 27 - 81, -104, 38)) : "M-78-108C-84-190 84-190 78-108Q0-96-78-108Z", berry ? Green : Wood)
            .Lines(Many(berry ? 0 : 24, i => Svg("M0 0q10 14 20 0").Moved(i % 8 * 20 - 84 + i / 8 % 2 * 10, -122 - i / 8 * 17)), Bark, 2).Shade(0.14f);
    }
}
