using System.Globalization;

namespace Tavorin.Engine;

/// <summary>A value on the debug panel, read afresh whenever it is shown.</summary>
public abstract class DebugRow(string name, string category, int sortPriority) : DebugOption(name, category, sortPriority)
{
    public abstract Type ValueType { get; }

    public abstract bool IsEditable { get; }

    public abstract object? Value { get; set; }

    /// <summary>The value as the panel shows it.</summary>
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Sets the value from typed text. False, and no change, when the text is no value of this row's type.</summary>
    public bool TrySetText(string text)
    {
        object value;
        try
        {
            value = ValueType.IsEnum
                ? Enum.Parse(ValueType, text, ignoreCase: true)
                : Convert.ChangeType(text, ValueType, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return false;
        }

        if (value is float or double && !double.IsFinite(Convert.ToDouble(value)))
        {
            return false;
        }

        Value = value;
        return true;
    }

    /// <summary>Moves the value one notch up (1) or down (-1): a flag flips, a choice cycles, a fraction moves by a tenth.</summary>
    public void Step(int direction) => Value = Value switch
    {
        bool flag => !flag,
        int number => int.CreateSaturating((long)number + direction),
        long number => long.CreateSaturating((Int128)number + direction),
        float number => MathF.Round(number + direction * 0.1f, 4),
        double number => Math.Round(number + direction * 0.1, 4),
        Enum choice => Neighbour(choice, direction),
        var other => other,
    };

    private static object? Neighbour(Enum choice, int direction)
    {
        var choices = Enum.GetValues(choice.GetType());
        return choices.GetValue((Array.IndexOf(choices, choice) + direction + choices.Length) % choices.Length);
    }
}

/// <inheritdoc/>
/// <param name="set">None makes the row read-only.</param>
public sealed class DebugRow<T>(string name, string category, Func<T> get, Action<T>? set = null, int sortPriority = 0)
    : DebugRow(name, category, sortPriority)
{
    public override Type ValueType => typeof(T);

    public override bool IsEditable => set is not null;

    public override object? Value
    {
        get => get();
        set => (set ?? throw new InvalidOperationException($"The row {Name} is read-only."))((T)value!);
    }
}
