/*
 * Paints the dog facing right, from back to front: two darker far legs, the tail and near legs,
 * then one outline for body and head wearing the coat, and lastly ear, nose and eye.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Dachshund : Motif
{
    public override void Draw(Pen p)
    {
        // Fur is picked from browns, while the coat uses the pen's first paint.
        var (fur, coat) = (p.Dice.Pick(Wood, Bark, Brick), p.Paints().First);
        p.Shadow(84);
        p.Stroke("M-44-30L-38-6h8M44-30L52-6h8", fur.Darker(), 12);
        p.Fill(Leaf(-62, -48, -96, -92, 12, -8), fur);
        p.Stroke("M-58-34L-64-6h8M30-30L28-6h8", fur, 13);
        p.Fill("M-72-44Q-70-62-48-62H26L42-90C50-108 72-104 78-90L104-80Q104-66 72-66C66-50 62-22 34-20L-50-26Q-72-26-72-44Z", fur)
            .With(Box(-36, -70, 60, 42, 8), coat).Lines("M-30-36H18", Cream, 3).Lines("M34-72L68-58", Gold, 6).Model();
        p.Fill("M56-98C36-98 32-62 44-60C58-60 64-88 56-98Z", fur.Darker(0.35f));
        p.Fill(Circle(103, -79, 5), Ink);
        p.Eye(71, -87, 3.6f);
    }
}
