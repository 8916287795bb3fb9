/*
 * Chooses one outline by the number of points and gives it the same shading and rings whichever it
 * is.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stalagmite of one, two or three points, with drip rings and a wet shine.</summary>
internal sealed class CaveSpire(int points = 0) : Motif
{
    public override void Draw(Pen p)
    {
        // Zero or less leaves the number to the dice; three or more falls through to the
        // three-pointed outline.
        var (rock, count) = (p.Dice.Pick(Steel.Mix(Violet, 0.3f), Wood.Mix(Steel, 0.5f), Teal.Mix(Steel, 0.6f)), points > 0 ? points : p.Dice.Count(1, 3));
        p.Shadow(70);
        var spires = count switch
        {
            1 => Svg("M-50 0C-40-60-18-170 0-210C18-170 40-60 50 0Z"),
            2 => Svg("M-66 0C-56-50-40-140-26-180C-14-140-6-110 4-96C14-120 22-126 30-130C44-80 56-40 66 0Z"),
            _ => Svg("M-80 0C-72-40-62-90-52-110C-42-84-36-70-30-64C-20-120-8-180 4-200C14-150 20-110 26-90C36-110 44-120 50-124C62-70 72-40 80 0Z"),
        };
        // Ring radius 90 exceeds the widest outline's 80, so the rings' ends fall outside the
        // rock.
        p.Fill(spires, Down(rock.Lighter(0.25f), rock.Darker(0.1f))).Lines(Many(7, i => Oval(0, -i * 26, 90, 5)), rock.Darker(0.2f).Alpha(0.6f), 2).Shade(0.2f).Shine(0.06f, 0.45f);
    }
}
