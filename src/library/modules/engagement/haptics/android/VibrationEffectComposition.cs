/*
 * Builds one composed haptic effect on the Java side and hands it to the vibrator service.
 * VibrateComposite opens a composition, adds each item through the argument list that
 * CompositeVibration makes, and then composes, casts and plays the result. The Java objects it
 * obtains are released when the method ends.
 */
using Tavorin.Platform.Android;

namespace KorvanelGames.VibrationModule.Android;

/// <summary>Effects put together from Android's haptic primitives.</summary>
public static class VibrationEffectComposition
{
    public enum VibrationEffectCompositionConstants
    {
        PRIMITIVE_CLICK = 1,
        PRIMITIVE_THUD = 2,
        PRIMITIVE_SPIN = 3,
        PRIMITIVE_QUICK_RISE = 4,
        PRIMITIVE_SLOW_RISE = 5,
        PRIMITIVE_QUICK_FALL = 6,
        PRIMITIVE_TICK = 7,
        PRIMITIVE_LOW_TICK = 8,
    }

    /// <summary>Plays the primitives in order; nothing on a device that cannot compose.</summary>
    public static void VibrateComposite(CompositeVibration[] items)
    {
        if (!CommonClasses.SupportVibrationCompositionEffect || CommonClasses.VibrationEffectClass is not { } effects)
        {
            return;
        }

        using var composition = effects.Call<AndroidObject>("startComposition");
        foreach (var item in items)
        {
            // Each call appends to the same composition, so the order of the array is the order of
            // play.
            composition.Call("addPrimitive", item.Arguments);
        }

        using var composed = composition.Call<AndroidObject>("compose");
        using var classes = AndroidBridge.FindClass("java.lang.Class");
        using var effectClass = classes.Call<AndroidObject>("forName", CommonClasses.VibrationEffectClassName);
        using var effect = effectClass.Call<AndroidObject>("cast", composed);
        CommonClasses.VibratorService.Call("vibrate", effect);
    }

    /// <summary>One primitive. Android takes a <paramref name="Delay"/>, in milliseconds, only together with a <paramref name="Scale"/>.</summary>
    public readonly record struct CompositeVibration(VibrationEffectCompositionConstants PrimitiveID, float? Scale = null, int? Delay = null)
    {
        /// <summary>
        /// The length of the array picks the Java overload. Scale 0.5 with Delay 100 gives three
        /// arguments and Scale 0.5 alone gives two, while Delay 100 without a Scale gives only the
        /// primitive, so the delay is dropped.
        /// </summary>
        internal object[] Arguments => (Scale, Delay) switch
        {
            (null, _) => [(int)PrimitiveID],
            ({ } scale, null) => [(int)PrimitiveID, scale],
            ({ } scale, { } delay) => [(int)PrimitiveID, scale, delay],
        };
    }
}
