namespace Tavorin.Pictures.Motifs;

/// <summary>How a settler in a pressure suit is drawn, in any pose: the limbs are curves from hip and shoulder.</summary>
internal static class Suit
{
    /// <summary>Draws the settler standing at the origin, about 200 tall. The hands end where the arm curves end.</summary>
    public static void Settler(Pen p, Colour suit, Colour trim, float[] back, float[] front, float[]? leftLeg = null, float[]? rightLeg = null, float scale = 1)
    {
        using var size = p.At(0, 0, scale: scale);
        Limb(new Backbone(leftLeg ?? [-14, -74, -18, -40, -20, -8]), 24, Box(-6, -14, 22, 30, 8));
        Limb(new Backbone(rightLeg ?? [14, -74, 18, -40, 20, -8]), 24, Box(-6, -14, 22, 30, 8));
        p.Fill(Box(-52, -150, 26, 70, 10), Slate).With(Box(-52, -128, 26, 8), trim).Model();
        Limb(new Backbone(back), 20, Circle(0, 0, 11));
        p.Fill(Box(-30, -150, 60, 82, 20), suit).With(Box(-32, -92, 64, 9), trim).With(Box(-14, -128, 28, 18, 4), Navy)
            .With(Circle(-6, -119, 3), Coral).With(Circle(6, -119, 3), Lemon).Shade(0.16f);
        p.Fill(Box(-26, -160, 52, 14, 7), trim).Shade();
        p.Fill(Circle(2, -186, 32), White).Shade(0.14f);
        p.Fill(Box(-12, -206, 40, 34, 15), Gold).With(Box(-9, -203, 34, 28, 13), Down(RedHues.Visor, Violet.Darker(0.2f)))
            .Lines(Curve(-2, -190, -1, -198, 8, -200), White.Alpha(0.9f), 3).With(Circle(18, -178, 14), Azure.Alpha(0.5f));
        Limb(new Backbone(front), 20, Circle(0, 0, 11));

        void Limb(Backbone bone, float width, Shape end)
        {
            p.Fill(bone.Flesh(width, width - 3), suit).With(bone.Carry(Box(-3, -20, 7, 40), 0.75f), trim).Shade(0.14f);
            p.Fill(bone.Carry(end, 1), Steel).Model();
        }
    }

    public static (Colour Suit, Colour Trim) Colours(Pen p) => p.Dice.Pick((White, Coral), (Orange, White), (White, Teal), (Gold, Coral), (White, Blue), (Coral, White));
}
