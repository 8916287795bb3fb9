/*
 * Paints cords and pole, then one cloth that carries the whole woven scene as chained additions,
 * with the motif set to sway. The order of the chain is the depth of the scene: sea, hull, sail,
 * then stripes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long woven hanging on a pole, showing a longship on blue waves under a row of little diamonds.</summary>
internal sealed class Tapestry : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (ground, trim, sail) = (d.Pick(Cream.Darker(0.05f), Straw.Lighter(0.2f)), d.Pick(Red, Blue, Forest), d.Pick(Red, Gold, Teal));
        p.Stroke("M-10-300L-96-262M10-300L96-262", Bark, 2.4f);
        p.Fill(Box(-96, -268, 192, 10, 4) | Circle(-100, -263, 9) | Circle(100, -263, 9), Bark).Round();
        // The lower edge zigzags between y -30 and -10 in steps of 14, giving six points across
        // the 168 width. The hull comes after the waves so that it covers their crests.
        p.Fill("M-84-260H84V-30L70-10L56-30L42-10L28-30L14-10L0-30L-14-10L-28-30L-42-10L-56-30L-70-10L-84-30Z", ground)
            .With(FjordFolk.Band(-84, -252, 168, 16) | FjordFolk.Band(-84, -64, 168, 16), trim)
            .With(Svg("M-84-100Q-60-116-40-100T0-100T40-100T84-100V-64H-84Z"), Blue.Lighter(0.1f))
            .With(Svg("M-56-112Q0-96 56-112L48-96Q0-84-48-96Z"), Bark).With(Svg("M-4-112V-200M-40-196H36L32-124H-36Z"), sail)
            .With(Many(3, i => Box(-28 + i * 22, -194, 10, 68)), Cream.Alpha(0.7f)).With(Svg("M52-110Q64-130 60-146L68-140Z") | Svg("M-52-110Q-66-128-58-142L-64-138Z"), Bark)
            .With(Circle(0, -222, 10), Gold).Shade(0.22f);
    }
}
